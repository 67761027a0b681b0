/*
 * Tracks the four picked items, one for each slot, and carries a pick to the icons, tiles, stats
 * and figure. GetDefaultItems loads the choices and fills the slots with a first pick; ClickTile
 * later replaces one slot at a time.
 */
using TamHe.Game.Account.Stats;

namespace TamHe.Game.Account.Creation;

sealed partial class UITaoNhanVat
{
    ItemWithLevelInfoModel? tocSelected, trangBiSelected, trangPhucSelected, matSelected;
    List<ItemDefaultTaoNhan> tiles = [];

    /// <summary>
    /// Creation sends the ids in this order: hair, weapon, clothes, eyes. An empty slot gives null,
    /// which HasPicks looks for.
    /// </summary>
    string?[] PickedIds => [tocSelected?.ItemId, trangBiSelected?.ItemId, trangPhucSelected?.ItemId, matSelected?.ItemId];

    bool HasPicks => !PickedIds.Contains(null);

    async Task GetDefaultItems()
    {
        scroll.Clear();
        var items = (await CreationService.GetDefaultItems()).DefaultItem;
        // Picks come before the tiles, so that MarkTiles has something to mark once the list is
        // filled.
        Pick(First(ITEM_TYPE.THOI_TRANG_QUAN_AO));
        Pick(First(ITEM_TYPE.THOI_TRANG_TOC));
        Pick(First(ITEM_TYPE.TRANG_BI_VU_KHIS));
        Pick(First(ITEM_TYPE.THOI_TRANG_MAT));
        RefreshInfoStats();

        tiles = scroll.Refill(items, (ItemDefaultTaoNhan tile, ItemWithLevelInfoModel item) =>
        {
            tile.SetInfo(item);
            tile.AddAction(() => ClickTile(item));
        });
        MarkTiles();

        // Takes one type or the whole weapon list. A reply without a fitting item throws, as a
        // character needs all four slots filled.
        ItemWithLevelInfoModel First(params IReadOnlyList<string?> types) =>
            Array.Find(items, item => types.Contains(item.Type)) ?? throw new BadReplyException();
    }

    void ClickTile(ItemWithLevelInfoModel item)
    {
        // Once the character exists, its items are settled. Clicking a picked tile does nothing,
        // so a slot can be changed but not emptied.
        if (created is not null || PickedIds.Contains(item.ItemId)) return;
        Pick(item);
        MarkTiles();
        RefreshInfoStats();
        SetAvatarPlayer();
    }

    /// <summary>
    /// The item's type chooses the slot; a type that is not hair, eyes or a weapon lands in the
    /// clothes slot.
    /// </summary>
    void Pick(ItemWithLevelInfoModel item)
    {
        var icon = SpriteManager.instance.GetSprite(item.LevelItemInfo.Avatar);
        if (item.Type == ITEM_TYPE.THOI_TRANG_TOC) (tocSelected, avatarToc.Sprite) = (item, icon);
        else if (item.Type == ITEM_TYPE.THOI_TRANG_MAT) (matSelected, avatarMat.Sprite) = (item, icon);
        else if (ITEM_TYPE.TRANG_BI_VU_KHIS.Contains(item.Type)) (trangBiSelected, avatarTrangBi.Sprite) = (item, icon);
        else (trangPhucSelected, avatarQuanAo.Sprite) = (item, icon);
    }

    void MarkTiles()
    {
        foreach (var tile in tiles)
            if (PickedIds.Contains(tile.IDItem)) tile.Click();
            else tile.UnClick();
    }

    void RefreshInfoStats()
    {
        if (HasPicks) infoStats.RefreshInfoByItems(ChosenClass, [.. PickedIds.Select(id => new Item(id, level: 1))]);
    }

    void SetAvatarPlayer()
    {
        // Called both when the screen is shown and when the choices have loaded, in either order.
        // Whichever comes first finds the figure or the picks missing and leaves the rest to the
        // other.
        if (!IsShown || avatarPlayer?.bodyTrangPhuc is not { } body) return;
        body.SetDefault();
        if (!HasPicks) return;
        body.SetToc(tocSelected!.ItemId);
        body.SetQuanAo(trangPhucSelected!.ItemId);
        body.SetVuKhi(trangBiSelected!.ItemId);
        body.SetEye(matSelected!.ItemId);
    }
}
