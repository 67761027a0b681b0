using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Market;

/// <summary>The boxes that the player may put up for sale.</summary>
sealed class UIDSKhoItem : Widget
{
    readonly Latest loading = new();
    BoxList scrollKho = null!;
    Action<ItemInfoModel>? onTap;

    /// <summary>Says whether the boxes were shown: a failure is only logged.</summary>
    public Task<bool> Reload() => Fill(loading, MarketService.Tradeable, reply => scrollKho.Show(reply.items), Silently);

    public void SetActionOnClickItem(Action<ItemInfoModel> action) => onTap = action;

    protected override View Build() =>
        Group(scrollKho = Make(new BoxList("Bạn chưa có gì để bán", box => onTap?.Invoke(box))).Fill()).Stretched().Growing();
}
