using TamHe.Game.Battle.Effects;

namespace TamHe.Game.Battle.Board;

// What a fighter does in a turn, as the replay shows it.
sealed partial class BoardGame
{
    static void WithSlotsOf(Json move, Action<int, int, int, int> act) =>
        act(move["row1"].Int, move["col1"].Int, move["row2"].Int, move["col2"].Int);

    static void ShowRefusal(Json message) => ObjThongBaoDungVatPham.instance.SetContent(message["message"].Text);

    Task ReplayRemoval(Json message)
    {
        SoLanNo++;
        var removal = TestMatches(message);
        uiInAttack.AddDataPlayerStatus(message["playerStatus"]);
        return removal;
    }

    async Task ReplayOpponentMove(Json move)
    {
        uiInAttack.StopCountTime();
        WithSlotsOf(move, CreateAniOtherMove);
        await DelaySeconds(ShortPause);
        HideAniOtherMove();
        WithSlotsOf(move, SwapCellBot);
    }

    async Task ReplayCast(Json message)
    {
        if (message.Has("error"))
        {
            ShowRefusal(message);
            return;
        }

        SkillManager.instance.CreateSkill(message["name"].Text, message["matches"], message["from"].Text);
        await Until(() => SkillManager.IsEndAniSkill);
    }

    void ReplayItem(Json message)
    {
        if (message.Has("error"))
        {
            Log.Info("error ITEM_SUPPORT_START");
            ShowRefusal(message);
            return;
        }

        var from = message["from"].Text;
        var inUse = message["playerStatus"][from]["itemSupportsUsing"];
        Buffs.Add(from, inUse);
        foreach (var (key, entry) in inUse.Members)
        {
            Log.Info($"Create skill buff {key}: {entry["effect"]}");
            Buffs.CreatAnimationItemBuff(entry["effect"].Text, key, entry, from);
        }

        uiInAttack.AddDataPlayerStatus(message["playerStatus"]);
        khungYouTurn.SetTurn(BOARD_STATUS.WAIT_TURN);
    }
}
