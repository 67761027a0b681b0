/*
 * Turns single server messages into removals, the opponent's swap, casts and item use. The replay
 * awaits the methods that return a task, so the next message waits for their animation. A refused
 * cast or item only shows the server's text.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Board;

// What a fighter does in a turn, as the replay shows it.
sealed partial class BoardGame
{
    static void WithSlotsOf(SlotMove move, Action<int, int, int, int> act) => act(move.Row1, move.Col1, move.Row2, move.Col2);

    static void ShowRefusal(PlayMessage message) => ObjThongBaoDungVatPham.instance.SetContent(message.Message);

    Task ReplayRemoval(PlayMessage message)
    {
        // Counted before the removal starts, because Remove reads it and adds the combo burst from
        // the turn's second removal on.
        SoLanNo++;
        var removal = TestMatches(message);
        // TestMatches has only run to its first delay here, so the new status shows while the
        // cells burst, not after the refill.
        uiInAttack.AddDataPlayerStatus(message.PlayerStatus);
        return removal;
    }

    async Task ReplayOpponentMove(SlotMove move)
    {
        uiInAttack.StopCountTime();
        WithSlotsOf(move, CreateAniOtherMove);
        await DelaySeconds(ShortPause);
        HideAniOtherMove();
        WithSlotsOf(move, SwapCellBot);
    }

    async Task ReplayCast(PlayMessage message)
    {
        if (message.IsRefused)
        {
            ShowRefusal(message);
            return;
        }

        SkillManager.instance.CreateSkill(message.Name, message.Removed, message.From);
        await Until(() => SkillManager.IsEndAniSkill);
    }

    void ReplayItem(PlayMessage message)
    {
        if (message.IsRefused)
        {
            Log.Info("error ITEM_SUPPORT_START");
            ShowRefusal(message);
            return;
        }

        var from = message.From;
        var inUse = message.PlayerStatus.Of(from).InUse;
        Buffs.Add(from, inUse);
        foreach (var (key, entry) in inUse.Entries)
        {
            Log.Info($"Create skill buff {key}: {entry.Effect}");
            Buffs.CreatAnimationItemBuff(entry.Effect.Text, key, entry, from);
        }

        uiInAttack.AddDataPlayerStatus(message.PlayerStatus);
        // Changes the frame but not statusTurn, which ITEM_SUPPORT_END later passes to SetTurn to
        // restore the display.
        khungYouTurn.SetTurn(BOARD_STATUS.WAIT_TURN);
    }
}
