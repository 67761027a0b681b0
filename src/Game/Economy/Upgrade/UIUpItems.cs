/*
 * Runs the upgrade of one item from choice to result. SetInfo resets the screen and starts two
 * loads, the inventory and the next level's data; ClickItemKho then sends each tapped box to the
 * materials or the gems. ClickNangCap checks the choice and submits Forge, which plays the popup
 * while the server decides.
 */
using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Upgrade;

/// <summary>Raises an item by a level. Materials give the points that it takes; gems give the chance of success.</summary>
sealed partial class UIUpItems : BoxScreen
{
    const int ShortestForgingMs = 1000;

    readonly Latest nextLevel = new();
    ItemInfoModel itemDataUP = new();
    /// <summary>
    /// Null from SetInfo until the reply comes; meanwhile the gauge is blank and no material can be
    /// added.
    /// </summary>
    LevelItemInfo? itemWillUp;

    public void SetInfo(ItemInfoModel box)
    {
        (itemDataUP, itemWillUp) = (box, null);
        itemUp.SetInfo(box);
        SetTxtInfoItemUp($"<b>{box.Item.ItemName}<b><br><color=#919191>Level {box.LevelNumber}");
        txtChiSoUp.Text = txtPriceUP.Text = "";
        // Runs after itemDataUP and itemWillUp are replaced, because it redraws the tab and the
        // gauge from them.
        ClearChoice();
        GetDataKho(excludedTypes: ITEM_TYPE.ITEM_SUPPORT).Forget();
        GetIntemWillUp().Forget();
    }

    /// <summary>
    /// The item being upgraded and boxes already chosen are left out, so neither can be picked as
    /// material.
    /// </summary>
    protected override bool Lists(int tab, ItemInfoModel box) => tab == 0
        ? (IsEquipment(box) || IsLook(box)) && !box.IsPiece && box.BoxId != itemDataUP.BoxId && !box.IsAmong(nguyenLieuItemUps)
        : box.Item.Type == ITEM_TYPE.NGOC && !box.IsAmong(nguyenLieuNgocUps);

    protected override void ClickItemKho(ItemInfoModel box)
    {
        if (box.Item.Type == ITEM_TYPE.NGOC) AddNgocCuongHoaNguyenLieu(box);
        else AddItemNguyenLieu(box);
    }

    Task GetIntemWillUp() => Fill(nextLevel, () => UpgradeService.NextLevel(itemDataUP), next =>
    {
        itemWillUp = next;
        // Materials may not be added before this reply, so this call first fills in the gauge's
        // target.
        SetSoLuongNguyenLieu();
        SetPriceUp(itemWillUp);
        SetChiSoUp(itemWillUp);
    }, error =>
    {
        PopupManager.instance.ShowReqExMessage(error);
        Close();
    });

    void SetTxtInfoItemUp(string text) => txtInfoItemUP.Text = text;

    void SetPriceUp(LevelItemInfo next) =>
        txtPriceUP.Text = $"Upgrade<br>{next.PriceUpgrade}  {GameManager.ConvertMoneyTypeToString(MoneyType.GOLD)}";

    void SetChiSoUp(LevelItemInfo next) => txtChiSoUp.Text = next.GetInfoAttribute();

    async Task ClickNangCap()
    {
        // Materials are checked first, so with both lists empty only this notice appears.
        if (nguyenLieuItemUps.Count == 0) Notice.Show("Thêm nguyên liệu để cường hóa trang bị");
        else if (nguyenLieuNgocUps.Count == 0) Notice.Show("Thêm ngọc để cường hóa trang bị");
        else await Submit(Forge, Silently, overlay: false);
    }

    async Task Forge()
    {
        var forging = PopupManager.Open<UIAniUpTrangBi>();
        forging.SetInfo(itemDataUP, nguyenLieuNgocUps);
        try
        {
            forging.SetKetQuaUp(await UpgradeItem());
            Close();
        }
        catch (RequestException error)
        {
            // The choice stays, under the inventory that closing the forge opens again.
            PopupManager.instance.ShowReqExMessage(error);
            forging.Close();
            // Rethrown so that Submit also learns of the failure; the screen's own Close is
            // skipped.
            throw;
        }
    }

    async Task<bool> UpgradeItem()
    {
        var success = await UpgradeService.Upgrade(itemDataUP, nguyenLieuItemUps, nguyenLieuNgocUps);
        // The pause starts after the reply, so a reply at 300 ms shows its result at about 1300
        // ms.
        await Clock.Delay(ShortestForgingMs, WhileAlive);
        return success;
    }
}
