/*
 * Shows an item from the inventory, a market listing or a shop offer, with one SetInfo for each.
 * They share Inform, which writes the details and hides the actions; only the inventory's SetInfo
 * then switches on those that fit. Wear, remove and use hand the id and level to UIKho, while
 * upgrade passes the whole item to UIUpItems.
 */
using TamHe.Game.Economy.Cells;
using TamHe.Game.Economy.Market;
using TamHe.Game.Economy.Shop;
using TamHe.Game.Economy.Upgrade;

namespace TamHe.Game.Economy.Inventory;

/// <summary>Describes one item and, for a box of the player's own, offers what can be done with it.</summary>
sealed partial class UIInfoItem : ItemDialog
{
    ItemInfoModel itemUp = new();

    string? ID => itemUp.ItemId;
    int Lv => itemUp.LevelNumber;

    public void SetInfo(ItemInfoModel item, bool onlyShowInfo)
    {
        itemUp = item;
        var (level, type) = (item.LevelItemInfo, item.Item.Type);
        // An item in use counts as wearable whatever its type: a worn NGOC shows GetInfo's text
        // and the remove button, an unworn one its description and no button at all.
        var isWearable = item.InUse || type is not (ITEM_TYPE.SUPPORT_INVENTORY or ITEM_TYPE.ITEM_SUPPORT or ITEM_TYPE.NGOC);
        Inform(item.Item.ItemName, level.Rate, level.Avatar, isWearable ? level.GetInfo() : level.Description);
        if (onlyShowInfo) return;

        btnUp.SetActive(isWearable && level.CanUpgrade);
        btnWear.SetActive(isWearable && !item.InUse);
        btnThao.SetActive(item.InUse);
        btnUse.SetActive(!item.InUse && type == ITEM_TYPE.SUPPORT_INVENTORY);
        ResizeUI();
    }

    public void SetInfo(SellingItemInfoModel item) =>
        Inform(item.Item.ItemName, item.LevelItemInfo.Rate, item.LevelItemInfo.Avatar, item.LevelItemInfo.GetDescription());

    public void SetInfo(ItemShopModel item)
    {
        var level = item.LevelItemInfo;
        var icon = string.IsNullOrEmpty(level.Avatar) ? item.ShopItemAvatar : level.Avatar;
        Inform(item.ShopItemName, level.Rate, icon, item.GetDescription());
    }

    void ClickUp()
    {
        PopupManager.Open<UIUpItems>().SetInfo(itemUp);
        SetActive(false);
    }

    Task ClickWear() => HandOver(UIKho.instance.WearItem);

    Task ClickThao() => HandOver(UIKho.instance.ThaoItem);

    Task ClickUse() => HandOver(UIKho.instance.UseItem);

    Task HandOver(Func<string?, int, Task> action)
    {
        SetActive(false);
        return action(ID, Lv);
    }

    void Inform(string? name, string? rate, string? icon, string? text)
    {
        Describe(name, rate, SpriteManager.instance.GetSprite(icon), text);
        objMenus.Node.HideChildren();
        ResizeUI();
    }

    /// <summary>
    /// Looks at the buttons as they are now, so it has to run again after they are switched.
    /// </summary>
    void ResizeUI() => objMenus.SetActive(objMenus.Node.Children.Any(button => button.IsActive));
}
