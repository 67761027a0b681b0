using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Market;

/// <summary>The boxes that the player may put up for sale.</summary>
sealed class UIDSKhoItem : Component
{
    readonly Latest loading = new();
    BoxList scrollKho = null!;
    ItemInfoModel[] items = [];
    Action<ItemInfoModel>? onTap;

    /// <summary>Cancelled when a later load overtakes it.</summary>
    public async Task<ItemInfoModel[]> GetItems() => items = (await loading.Reply(this, MarketService.Tradeable())).items;

    public void LoadKhoItem() => scrollKho.Show(items);

    public void SetActionOnClickItem(Action<ItemInfoModel> action) => onTap = action;

    protected override View Build() =>
        Group(scrollKho = Make(new BoxList("Bạn chưa có gì để bán", box => onTap?.Invoke(box))).Fill()).Stretched().Growing();
}
