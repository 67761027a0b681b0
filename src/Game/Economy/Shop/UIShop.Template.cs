/*
 * Lays out the shop as three balance counters over a scroll of sections, each with a sign above a
 * shelf of cards. The shelves start without height and are resized once cards have been put in
 * them. Hidden notices sit next to the shelves they stand in for, so that showing one needs no
 * change of layout. Each CardKind joins a pool key to the template that makes its cards.
 */
namespace TamHe.Game.Economy.Shop;

[Template("Prefabs/UI/Shop/")]
sealed partial class UIShop
{
    /// <summary>
    /// The keys must differ. A card's backdrop is fixed when it is made, so a shared key could hand
    /// one section a card with the look of another.
    /// </summary>
    static readonly CardKind objItemShopInstall = new("ItemShop", ArtNames.Economy.Shop.CardDay);
    static readonly CardKind objItemShopBoxInstall = new("ItemShopBox", ArtNames.Economy.Shop.CardChest);
    static readonly CardKind objGemsInstall = new("ItemShopGems", ArtNames.Economy.Shop.CardGems);

    UICoin diamondUI = null!, goldUI = null!, moneyUI = null!;
    /// <summary>
    /// tfOffer takes both kinds of wide offer card, while the other three each hold the small cards
    /// of one section.
    /// </summary>
    ResizeHeightTranfrom tfOffer = null!, tfBoxes = null!, tfCashAndBoosts = null!, tfGems = null!;
    View objHetHangCashAndBoosts = null!, tfBGImageCashAndBoosts = null!, noOffers = null!;
    ScrollView scollShop = null!;

    protected override View Build() =>
        Sheet("Cửa hàng",
            Row(
                diamondUI = Make(new UICoin(MoneyType.DIAMOND)).Wide(250),
                goldUI = Make(new UICoin(MoneyType.GOLD)).Wide(270),
                moneyUI = Make(new UICoin(MoneyType.MONEY)).Wide(280)).Spaced(24),
            // Wider than the paper's content, for a card grows under the pointer.
            Group(scollShop = Scroll(Sections()).Fill(-20, 0, -20, 0)).Stretched().Growing());

    /// <summary>
    /// The order here is the order on screen. Both notices start hidden, so neither claims that a
    /// section is empty before its answer has come.
    /// </summary>
    View Sections() =>
        Column(
            Sign("Ưu đãi"),
            tfOffer = Shelf(Column().Spaced(14).Gathered(Anchor.Top)),
            noOffers = Well(Title("Hiện chưa có ưu đãi nào.", 36)).Hidden(),
            Sign("Hàng trong ngày"),
            tfBGImageCashAndBoosts =
                Panel(ArtNames.Ui.Kit.Well, new Insets(0, 16, 0, 4), tfCashAndBoosts = Shelf(Grid(3, new(272, 330)))),
            objHetHangCashAndBoosts =
                Well(Icon(ArtNames.Ui.Icons.Clock, 110), Title("Hôm nay đã hết hàng, mai bạn ghé lại nhé!", 36)).Hidden(),
            Sign("Rương báu"),
            tfBoxes = Shelf(Grid(4, new(210, 310))),
            Sign("Tiệm tạp hóa"),
            tfGems = Shelf(Grid(3, new(284, 330)))).Spaced(14).Padded(28, 0);

    static View Sign(string text) =>
        Picture(ArtNames.Economy.Shop.Sign).Holding(Caption(text, 40).Tinted(Theme.Gold).OneLine().Fill(190, 0, 190, 4));

    /// <summary>
    /// Height 0 keeps an empty shelf from taking up room. The result is the attached component and
    /// not the layout, so that the fields can call ResizeHeight directly.
    /// </summary>
    static ResizeHeightTranfrom Shelf(Layout layout) => layout.High(0).Node.Attach(new ResizeHeightTranfrom());

    /// <summary>The small cards of one section: they look alike and share a pool.</summary>
    sealed record CardKind(string Key, string Backdrop)
    {
        /// <summary>
        /// Set once for each kind, so its cards all come from one template, which passes on the
        /// backdrop.
        /// </summary>
        public Template Template { get; } = new(() => Make(new ItemShop(Backdrop)));
    }
}
