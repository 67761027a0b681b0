/*
 * Shows the player's support items as a row of pooled cells and uses one when it is tapped.
 * AddItem creates or updates the cell for an id, and a tap goes through PostEmitItemBuff to
 * MatchService. ResetUI empties both the row and the dictionary.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Support;

/// <summary>The support items that the player has in this match.</summary>
sealed class BagItemBuffAttack(BoardGame boardGame) : PopupBasic
{
    readonly Dictionary<string, ItemBuffAttack> khos = [];
    View tfContent = null!, objThongBaoNull = null!;

    public void ResetUI()
    {
        tfContent.Node.HideChildren();
        // The hidden cells are idle in the pool and may be handed out again, so the bag must let
        // go of them too.
        khos.Clear();
        ShowThongBaoNull();
    }

    public void AddItem(string? id, string? avatar, int soluong)
    {
        if (id is null or String_Default.ID_NGOC_AN) return;
        if (!khos.TryGetValue(id, out var cell))
        {
            cell = khos[id] = PoolManager.Take<ItemBuffAttack>(tfContent);
            cell.Node.BringToFront();
            cell.SetInfo(avatar, soluong, () => PostEmitItemBuff(id));
            // A pooled cell may come back with its face hidden by an earlier count of zero.
            cell.Show();
        }

        // The amount replaces the old one and is not added to it: a cell showing 3 that gets 2
        // shows 2.
        cell.SetNumber(soluong);
        ShowThongBaoNull();
    }

    public void SetNumberItemSupports(IEnumerable<SupportStock> itemSupports)
    {
        foreach (var item in itemSupports) AddItem(item.ItemId, item.Avatar, item.Remaining);
    }

    public void PostEmitItemBuff(string id)
    {
        AudioManager.instance.Play(AUDIO_NAME.USEITEM);
        // Out of turn, the tap only makes its sound, and the bag stays open.
        if (!boardGame.MayAct) return;
        MatchService.UseItem(id);
        SetActive(false);
    }

    public void ShowThongBaoNull() => objThongBaoNull.SetActive(khos.Count == 0);

    protected override View Build() =>
        Group(
            Area(Close).Fill().Holding(Veil(0.35f)),
            Paper(Heading("Túi hỗ trợ"), btnClose = CloseButton(),
                Picture(ArtNames.Ui.Kit.Well).High(200).Stretched().Holding(
                    Scroll(tfContent = Row().Spaced(0).Padded(14, 0), horizontal: true).Fill(5),
                    objThongBaoNull = Text("Không có vật phẩm hỗ trợ").Fill(20)),
                Text("Chạm để dùng trong lượt của bạn", 34)).Wide(940).Pin(Anchor.Bottom, 0, 190))
        .Fill().Hidden();
}
