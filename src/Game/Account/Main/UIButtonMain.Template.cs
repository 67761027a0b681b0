/*
 * Lays out the bottom bar as five feature buttons in a row, each wired to its click method in
 * UIButtonMain. Feature gives them one shape.
 */
namespace TamHe.Game.Account.Main;

[Template("Prefabs/UI/")]
sealed partial class UIButtonMain
{
    protected override View Build() =>
        Picture(ArtNames.Account.Hud.Bottom).High(Theme.BottomBarHeight).Across(Anchor.Bottom).Blocking().Holding(
            Row(
                Feature("Kho đồ", ArtNames.Account.Icons.Bag, ClickKho),
                Feature("Cửa hàng", ArtNames.Account.Icons.Shop, ClickShop),
                Feature("Tìm trận", ArtNames.Account.Icons.Duel, ClickTimTran, Picture(ArtNames.Account.Hud.Seal)),
                Feature("Khu vực", ArtNames.Account.Icons.Map, ClickKhuVuc),
                Feature("Bang hội", ArtNames.Account.Icons.Guild, ClickBangHoi)).Spaced(8).Fill(10, 12, 10, 0)).Flattened();

    /// <summary>
    /// A seal goes behind the icon and changes its fit: the icon is then 112 at offset -2 instead
    /// of 124 at -12, where it stands out above the button's top.
    /// </summary>
    static Button Feature(string name, string icon, Action onClick, Image? seal = null) =>
        Pressable(
            Group(
                seal?.Sized(160).Pin(Anchor.Top, 0, 22),
                Icon(icon, seal is null ? 124 : 112).Pin(Anchor.Top, 0, seal is null ? -12 : -2),
                Caption(name, 34).OneLine().High(48).Across(Anchor.Bottom, 6)).Sized(204, 184),
            onClick);
}
