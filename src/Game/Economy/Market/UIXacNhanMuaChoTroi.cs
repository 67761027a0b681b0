/*
 * Fills the offer dialog with one market listing and, on confirm, passes that listing to the
 * caller's action, read from the field at the tap.
 */
namespace TamHe.Game.Economy.Market;

/// <summary>A listing in full, with the button that buys it.</summary>
[Template("Prefabs/UI/ChoTroi/")]
sealed class UIXacNhanMuaChoTroi : OfferDialog
{
    Label txtSLNhan = null!;
    View objSoLuongNhan = null!;
    SellingItemInfoModel item = new();

    public void SetInfo(SellingItemInfoModel listing)
    {
        item = listing;
        var level = listing.LevelItemInfo;
        var icon = SpriteManager.instance.GetSprite(level.Avatar);
        // Calls the five-argument overload that comes with OfferDialog, not this method again.
        SetInfo(level.Rate, listing.Item.ItemName, listing.Price.ToStringN0(), level.GetDescription(), icon);
        // Equipment hides the whole quantity block, its rule included; the text is still written
        // below but stays unseen.
        objSoLuongNhan.SetActive(!listing.IsEquipment);
        txtSLNhan.Text = "Số lượng: " + listing.Quantity.ToStringN0();
    }

    public void SetOnClickConfirm(Action<SellingItemInfoModel> action) => btnConfirm.Clicked.Set(() => action(item));

    protected override View Build() =>
        Offer("Mua hàng", ArtNames.Inline.VND, "Mua", objSoLuongNhan = Column(Rule(), txtSLNhan = Title(size: 38).Left()).Spaced(14));
}
