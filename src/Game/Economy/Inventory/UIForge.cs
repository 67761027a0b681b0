/*
 * Takes one piece through its merge. SetInfo keeps the id and level that both the recipe request
 * and the merge request send, draws what the box already tells, and loads the recipe in the
 * background. After a successful merge the opener's callback runs, and closing the dialog is left
 * to that callback.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Inventory;

/// <summary>Shows a piece's recipe and asks for the merge. Whether the materials suffice is the server's to say.</summary>
sealed partial class UIForge : ItemDialog
{
    readonly Latest recipe = new();
    string? infoItem = "", ID = "";
    int lv = -1;
    Action? onSuccess;

    public void SetInfo(ItemInfoModel piece, Action onSuccess)
    {
        var level = piece.LevelItemInfo;
        (ID, lv, infoItem, this.onSuccess) = (piece.ItemId, piece.LevelNumber, level.Description, onSuccess);
        // Empties the list first, so that another piece's materials do not stand under this name
        // while the recipe loads.
        scrollListNguyenLieu.Clear();
        Describe(piece.Item.ItemName, level.Rate, SpriteManager.instance.GetSprite(level.Avatar), level.GetInfo());
        GetDetailItem().Forget();
    }

    Task GetDetailItem() => Fill(recipe, () => InventoryService.Detail(ID, lv), detail => scrollListNguyenLieu.Refill(
        detail.LevelItemInfo.RequireMaterial, (ItemForge cell, ItemRequireMaterialModel material) => cell.SetInfo(material)), Silently);

    Task ClickForge() => Submit(async () =>
    {
        await InventoryService.Merge(ID, lv);
        Notice.Show("Ghép mảnh thành công!");
        onSuccess?.Invoke();
    });

    void ClickShowDescription() => PopupManager.instance.CreateThongBao(infoItem, NameBlock);
}
