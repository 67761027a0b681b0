/*
 * Lets the player choose support items to take into the match. Each showing loads the owned items
 * afresh, taps pick or release tiles, and the countdown finally sends the choice and locks it. The
 * tiles themselves hold what is picked; the count and the sent list are both read from them.
 */
using TamHe.Game.Battle.Support;

namespace TamHe.Game.Battle.Setup;

partial class UIBeginAttack
{
    const int MostPicks = 3;
    const string PickableAvatar = "ngon_an";

    List<ItemBuffInBeginAttack> itembuffs = [];
    bool blockedItem;

    int soluongChonBuff => itembuffs.Count(tile => tile.IsClicked);

    /// <summary>
    /// Old tiles and the lock are cleared before loading, so an earlier choice cannot be counted or
    /// sent meanwhile.
    /// </summary>
    Task LoadItemKho()
    {
        scrollBuff.Clear();
        (itembuffs, blockedItem) = ([], false);
        return Fill(WhileShown, MatchService.SupportItems, ShowItemKho, _ => ShowItemKho([]));
    }

    void ShowItemKho(IEnumerable<ItemInfoModel> owned)
    {
        var pickable = owned.Where(box => box.LevelItemInfo.Avatar == PickableAvatar);
        itembuffs = scrollBuff.Refill(pickable, (ItemBuffInBeginAttack tile, ItemInfoModel box) =>
        {
            tile.SetInfo(box.ItemId, PickableAvatar, box.Quantity);
            tile.AddAction(() => Pick(tile));
        });
    }

    /// <summary>
    /// Releasing works even at the limit; with three picked, a tap on a fourth does nothing.
    /// </summary>
    void Pick(ItemBuffInBeginAttack tile)
    {
        if (blockedItem) return;
        if (tile.IsClicked) tile.UnClick();
        else if (soluongChonBuff < MostPicks) tile.Click();
    }

    void SendPlayerBuffItems()
    {
        // Locked before sending, so the tiles keep matching what was sent until BackToSearching
        // unlocks them.
        blockedItem = true;
        MatchService.SelectSupportItems(itembuffs.Where(tile => tile.IsClicked).Select(tile => tile.IDItem));
    }
}
