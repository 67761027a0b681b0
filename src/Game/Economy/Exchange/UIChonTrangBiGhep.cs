/*
 * Lists what points can buy and carries a purchase through. Each showing writes the points and
 * reads the offers; a tap on one opens its detail dialog, whose button asks for consent before the
 * exchange is sent.
 */
using TamHe.Game.Economy.Shop;

namespace TamHe.Game.Economy.Exchange;

/// <summary>The equipment that exchange points can buy.</summary>
sealed partial class UIChonTrangBiGhep : PopupBasic
{
    readonly Latest loading = new();

    public static void ClickTachTrangBi() => NPCGhepTrangBi.ClickTachTrangBi();

    /// <summary>
    /// UITachTrangBi calls this as well, after a trade-in has changed the points.
    /// </summary>
    public void ShowPoints() => txtDiemTichLuy.Text = CharacterManager.Current.ExchangePoint.ToString();

    public Task GetDSTrangBiDoi()
    {
        tfContent.Clear();
        return Fill(loading, ExchangeService.Offers, offers => tfContent.Refill(offers, (ItemChonTrangBi cell, ItemShopModel offer) =>
            cell.SetInfo(offer.ShopItemName, offer.Avatar, offer.Item.Type ?? "", RarityOf(offer), offer.GetPrice(),
                offer.ReturnMaterial.Limit, offer.ToDate, () => OpenDetail(offer))));
    }

    protected override void OnShown()
    {
        ShowPoints();
        GetDSTrangBiDoi().Forget();
    }

    /// <summary>
    /// An offer without a rarity counts as COMMON, in the list and in the dialog alike.
    /// </summary>
    static string RarityOf(ItemShopModel offer) =>
        string.IsNullOrEmpty(offer.LevelItemInfo.Rate) ? nameof(ItemRate.COMMON) : offer.LevelItemInfo.Rate;

    void OpenDetail(ItemShopModel offer)
    {
        var detail = PopupManager.Open<UIXacNhanDoiTrangBi>();
        detail.SetInfo(RarityOf(offer), offer.ShopItemName, offer.GetPrice().ToStringN0(), offer.LevelItemInfo.GetDescription(),
            SpriteManager.instance.GetSprite(offer.Avatar));
        // Set at each opening, because the dialog's button runs whatever onConfirm holds, and that
        // has to be this offer.
        detail.onConfirm = () =>
            Notice.Offer("Xác nhận đổi", "Bạn có đồng ý đổi vật phẩm này không", _ => PostExchangeItem(offer.ShopItemID, detail));
    }

    Task<bool> PostExchangeItem(string? shopItemId, UIXacNhanDoiTrangBi detail) => Submit(async () =>
    {
        await ExchangeService.Redeem(shopItemId);
        Notice.Show("Đổi trang bị thành công");
        detail.Close();
        // ShowPoints reads the current character, so the reload must finish first or the label
        // would keep the sum from before the exchange.
        await CharacterManager.instance.RefreshCharacter();
        ShowPoints();
        GetDSTrangBiDoi().Forget();
    }, overlay: false);
}
