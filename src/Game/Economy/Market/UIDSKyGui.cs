/*
 * Shows the player's own listings in a fixed grid of slots. The first showing locks those beyond
 * the player's limit; a successful Reload empties the slots, keeps their locks and fills the open
 * ones in order. Emptying also drops the click actions, so SetActionOnClickItem has to be called
 * again after each Reload.
 */
namespace TamHe.Game.Economy.Market;

/// <summary>The player's consignment slots. How many are open is settled when they are first shown.</summary>
sealed class UIDSKyGui : Widget
{
    const int Columns = 4, Rows = 2;

    readonly UIItemBan[] listUiItemBan = [.. Enumerable.Range(0, Columns * Rows).Select(_ => Make<UIItemBan>())];
    readonly Latest loading = new();

    /// <summary>Says whether the listings were shown: a failure is only logged.</summary>
    public Task<bool> Reload() => Fill(loading, GetItemBan, reply => LoadItemBan(reply.items), Silently);

    public static Task<MarketSellItemsWrapper> GetItemBan() => MarketService.OwnListings();

    public void SetActionOnClickItem(Action<SellingItemInfoModel> action)
    {
        foreach (var slot in listUiItemBan.Where(slot => slot.IsSetted())) slot.AddAction(action);
    }

    protected override View Build() => Grid(Columns, UIItemBan.Size, listUiItemBan);

    protected override void OnFirstShow() => InitDSItems();

    void InitDSItems()
    {
        foreach (var (index, slot) in listUiItemBan.Index())
        {
            // With a limit of 3, slots 0 to 2 open and 3 to 7 are locked; a limit above 8 opens
            // all eight.
            if (index < CharacterManager.Current.LimitMarketSellItem) slot.SetUnlock();
            else slot.SetLock();
        }
    }

    void LoadItemBan(SellingItemInfoModel[] items)
    {
        ResetItemBan();
        foreach (var listing in items) AddItemBan(listing);
    }

    void ResetItemBan()
    {
        foreach (var slot in listUiItemBan) slot.Reset();
    }

    /// <summary>
    /// Takes the first slot that is open and empty; when none is left, the listing is not shown.
    /// </summary>
    void AddItemBan(SellingItemInfoModel listing) =>
        listUiItemBan.FirstOrDefault(slot => !slot.IsLock() && !slot.IsSetted())?.SetInfo(listing);
}
