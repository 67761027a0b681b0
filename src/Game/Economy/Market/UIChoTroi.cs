/*
 * Runs the buying side of the market. Showing the screen loads the money and the listings; a
 * tapped listing opens the purchase dialog, whose confirm button asks once more before
 * OnConfirmBuy sends the request. A purchase reloads both, a visit to the shop only the money.
 */
namespace TamHe.Game.Economy.Market;

/// <summary>What other players have put up for sale.</summary>
sealed partial class UIChoTroi : MarketScreen
{
    UIXacNhanMuaChoTroi? popupXacNhanMua;

    public Task LoadMoney() => Fill(WhileShown, CharacterManager.instance.RefeshUserInfo, _ => ShowMoney(), Silently);

    public Task LoadDSItemChoTroi() => dsItemChoTroi.Reload();

    public void OnClickItemDsChoTroi(SellingItemInfoModel listing)
    {
        popupXacNhanMua = PopupManager.Open<UIXacNhanMuaChoTroi>();
        popupXacNhanMua.SetInfo(listing);
        popupXacNhanMua.SetOnClickConfirm(chosen =>
            Notice.Offer("Xác nhận", "Bạn có chắc chắn muốn mua vật phẩm này không?", _ => OnConfirmBuy(chosen)));
    }

    public Task OnConfirmBuy(SellingItemInfoModel listing) => Submit(async () =>
    {
        await MarketService.Buy(listing.SellingItemId);
        // The purchase dialog is closed by the notice's close action, not by the reply, so it
        // stays open if the purchase fails.
        Notice.Show("Mua thành công. Bạn vào kho hàng kiểm tra nhé").AddActionClose(() => popupXacNhanMua?.Close());
        LoadDSItemChoTroi().Forget();
        LoadMoney().Forget();
    }, Otherwise("Mua thất bại"));

    protected override void OnCreate() => dsItemChoTroi.SetActionOnClickItem(OnClickItemDsChoTroi);

    protected override void OnShown()
    {
        LoadMoney().Forget();
        LoadDSItemChoTroi().Forget();
        base.OnShown();
    }

    protected override void AfterShopping() => LoadMoney().Forget();
}
