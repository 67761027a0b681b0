/*
 * Runs the stall: it loads the stock and the player's listings, and turns a tap on either into a
 * form. The form's confirm button leads to a Submit handler, which calls the server and then
 * reloads both lists. Selling asks once more through a notice first, while withdrawing goes ahead
 * straight from the form. The money is redrawn whenever the user info changes while the screen is
 * shown.
 */
using TamHe.Game.Account.Main;

namespace TamHe.Game.Economy.Market;

/// <summary>The player's own stall, where items are put up for sale and taken back.</summary>
sealed partial class UITreoBanHang : MarketScreen
{
    /// <summary>
    /// The withdrawal form last opened, kept so that closing the success notice can close it too;
    /// null until a listing is first tapped.
    /// </summary>
    UIXacNhanBanHoan? popupXacNhanHuy;

    public async Task LoadKho()
    {
        // The tap handler is set only after a reload that returned true.
        if (await KhoItem.Reload()) KhoItem.SetActionOnClickItem(OnKhoItemClick);
    }

    public async Task LoadDSItemKyGui()
    {
        if (await KyGui.Reload()) KyGui.SetActionOnClickItem(OnKyGuiItemClick);
    }

    public void LoadMoney() => ShowMoney();

    public void OnKhoItemClick(ItemInfoModel box)
    {
        Log.Info("KhoItemClick:" + box.Item.ItemName);
        var popupXacNhanBan = PopupManager.Open<UIXacNhanBanHoan>();
        popupXacNhanBan.SetInfo(box);
        popupXacNhanBan.SetOnClickConfirm((item, form) =>
            Notice.Offer("Xác nhận", "Bạn có chắc chắn muốn bán item này?", _ => OnClickXacNhanBan(item, form)));
    }

    public void OnKyGuiItemClick(SellingItemInfoModel listing)
    {
        Log.Info("KyGuiItemClick:" + listing.Item.ItemName);
        popupXacNhanHuy = PopupManager.Open<UIXacNhanBanHoan>();
        popupXacNhanHuy.SetInfo(listing);
        popupXacNhanHuy.SetOnClickConfirm(shown => OnClickXacNhanHuy(shown).Forget());
    }

    public Task OnClickXacNhanBan(ItemInfoModel box, UIXacNhanBanHoan form) => Submit(async () =>
    {
        // Both fields must hold a whole number. If either is null the pattern fails, and the form
        // stays open for correction with nothing sent.
        if (form is not { Quantity: { } quantity, Price: { } price })
        {
            Notice.Show("Vui lòng nhập đúng số lượng và giá");
            return;
        }
        await MarketService.Sell(box.BoxId, price, quantity);
        Notice.Show("Đăng bán thành công");
        LoadLists();
        form.Close();
        // The fee has left the character's purse.
        UIMain.instance.ResetCharacterStat().Forget();
    }, Otherwise("Đăng bán thất bại"), overlay: false);

    public Task OnClickXacNhanHuy(SellingItemInfoModel listing) => Submit(async () =>
    {
        await MarketService.Withdraw(listing.SellingItemId);
        // The form stays open under the notice and closes with it, unlike a sale, whose form
        // closes as soon as the lists start reloading.
        Notice.Show("Huỷ bán thành công").AddActionClose(() => popupXacNhanHuy?.Close());
        LoadLists();
    }, Otherwise("Huỷ thất bại"), overlay: false);

    protected override void OnShown()
    {
        CharacterManager.UserInfoChanged += LoadMoney;
        // Pairs with the subscription above; without it each new showing would add one more
        // handler.
        WhenHidden(() => CharacterManager.UserInfoChanged -= LoadMoney);
        LoadLists();
        LoadMoney();
        base.OnShown();
    }

    protected override void AfterShopping()
    {
        LoadKho().Forget();
        LoadMoney();
    }

    void LoadLists()
    {
        LoadKho().Forget();
        LoadDSItemKyGui().Forget();
    }
}
