using TamHe.Game.Battle.Support;

namespace TamHe.Game.Battle.Setup;

partial class UIBeginAttack
{
    const int MostPicks = 3;
    const string PickableAvatar = "ngon_an";

    List<ItemBuffInBeginAttack> itembuffs = [];
    bool blockedItem;

    int soluongChonBuff => itembuffs.Count(tile => tile.IsClicked);

    Task LoadItemKho()
    {
        scrollBuff.Clear();
        (itembuffs, blockedItem) = ([], false);
        return Fill(WhileShown, MatchService.SupportItems, ShowItemKho, _ => ShowItemKho([]));
    }

    void ShowItemKho(IEnumerable<Json> owned)
    {
        var pickable = owned.Where(box => box["level_item_info"]["avatar"].Text == PickableAvatar);
        itembuffs = scrollBuff.Refill(pickable, (ItemBuffInBeginAttack tile, Json box) =>
        {
            tile.SetInfo(box["item_id"].Text, PickableAvatar, box["quantity"].Int);
            tile.AddAction(() => Pick(tile));
        });
    }

    void Pick(ItemBuffInBeginAttack tile)
    {
        if (blockedItem) return;
        if (tile.IsClicked) tile.UnClick();
        else if (soluongChonBuff < MostPicks) tile.Click();
    }

    void SendPlayerBuffItems()
    {
        blockedItem = true;
        MatchService.SelectSupportItems(itembuffs.Where(tile => tile.IsClicked).Select(tile => tile.IDItem));
    }
}
