/*
 * Shows one offer with its price and buys it on request. SetInfo fills the dialog and ties both
 * buttons to that offer. BuyItem sends the purchase, then either reveals a chest's contents or
 * shows a notice, and last runs the caller's action.
 */
using TamHe.Game.Economy.Chests;
using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Shop;

/// <summary>Confirms a purchase and makes it. A chest is opened on the spot.</summary>
sealed partial class UIXacNhanMua : PopupBasic
{
    public void SetInfo(ItemShopModel itemShop, Action? action)
    {
        title.Text = $"<size=48>{itemShop.ShopItemName}</size>";
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(itemShop.Avatar);
        txtPrice.Text = $"{GameManager.ConvertMoneyTypeToString(itemShop.GetPriceType())} {itemShop.GetPrice()}";
        btnMua.Clicked.Set(() => BuyItem(itemShop, action));
        btnInfo.Clicked.Set(() => PopupManager.Open<UIInfoItem>().SetInfo(itemShop));
    }

    Task BuyItem(ItemShopModel itemShop, Action? refreshShopUI) => Submit(async () =>
    {
        // Any array that is not null, even an empty one, counts as a chest. The reveal is not
        // awaited, so the shop refreshes while it plays.
        if (await ShopService.Buy(itemShop.ShopItemID) is { } contents) PlayAniTrunk(contents, itemShop.Avatar).Forget();
        else
        {
            Notice.Show("Mua vật phẩm thành công");
            Close();
        }
        // Reached only if Buy did not throw, so a failed purchase refreshes nothing.
        refreshShopUI?.Invoke();
    }, Otherwise("Mua thất bại"));

    async Task PlayAniTrunk(SubItem[] contents, string? avatar)
    {
        // The dialog stays open until the reveal is over, and closes only then.
        await UITrunkAni.Reveal(this, contents, avatar);
        Close();
    }
}
