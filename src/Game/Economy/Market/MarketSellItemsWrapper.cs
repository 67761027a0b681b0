namespace TamHe.Game.Economy.Market;

/// <summary>A page of listings.</summary>
sealed class MarketSellItemsWrapper
{
    public SellingItemInfoModel[] items = [];
    public Pagination pagination = new();
}
