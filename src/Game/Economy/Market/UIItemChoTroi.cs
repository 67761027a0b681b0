/*
 * Draws one market listing as a pressable booth with its icon, rarity ground, quantity and price.
 * SetInfo fills the cell and keeps the listing in a field. AddAction wires the tap, which hands
 * the kept listing to the caller's action.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Market;

/// <summary>One listing, under an awning and over its price.</summary>
sealed class UIItemChoTroi : Component
{
    public static readonly Vector2 Size = new(208, 260);

    Image avatar = null!, bgRate = null!;
    Label txtPrice = null!, txtQuantity = null!;
    ObjLv objLevel = null!;
    Button btnClick = null!;
    SellingItemInfoModel item = new();

    public void SetInfo(SellingItemInfoModel listing)
    {
        item = listing;
        var level = listing.LevelItemInfo;
        avatar.ShowIcon(level.Avatar);
        bgRate.Sprite = SpriteManager.instance.Get_BG_Rate(level.Rate);
        txtPrice.Text = listing.Price.ToString();
        txtQuantity.Text = listing.Quantity.ToString();
        // Both branches touch the level badge, so a cell that is filled again does not keep the
        // level of its former listing.
        if (listing.IsEquipment) objLevel.SetInfo(level.LevelNumber, level.Rate);
        else objLevel.SetNull();
    }

    /// <summary>
    /// The field is read at the tap, not when the action is set, so a cell refilled by SetInfo
    /// reports its newest listing without a second call.
    /// </summary>
    public void AddAction(Action<SellingItemInfoModel> action) => btnClick.Clicked.Set(() => action(item));

    protected override View Build() =>
        Group(btnClick = Pressable(Picture(ArtNames.Economy.Market.Booth).Holding(
            (bgRate = Picture(ArtNames.Rarity.COMMON)).Sized(144).Pin(Anchor.Top, 0, -48).Holding(
                avatar = Icon(0).Fill(16),
                txtQuantity = Festive.Amount(),
                objLevel = Make<ObjLv>().Pin(Anchor.TopLeft, -4, 0)),
            Icon(ArtNames.Inline.VND, 48).Pin(Anchor.BottomLeft, 12, 10),
            txtPrice = Caption(size: 34).OneLine().Sized(134, 52).Pin(Anchor.BottomRight, -12, 9))).Fill());
}
