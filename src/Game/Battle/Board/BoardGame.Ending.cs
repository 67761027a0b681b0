using TamHe.Game.Account.Main;
using TamHe.Game.Battle.Result;
using TamHe.Game.Economy.Chests;
using TamHe.Game.Story.Maps;

namespace TamHe.Game.Battle.Board;

// The end of the match, and the way back to whoever started it.
sealed partial class BoardGame
{
    static void RedrawMainScreen() => UIMain.instance?.IfAlive()?.SetUI();

    static ItemInfoModel[] CollectedItems(Json endInfo) =>
    [
        .. endInfo["collectedItems"].Values.Select(entry => new ItemInfoModel
        {
            Item = { Type = entry["item"]["type"].Text },
            LevelItemInfo = entry["item_level_info"].To<LevelItemInfo>(),
            Quantity = entry["quantity"].Int,
        }),
    ];

    static TrunkModel[] CollectedTrunks(Json endInfo) =>
        [.. endInfo["collectedTrunks"].Values.Select(entry => entry.To<TrunkModel>())];

    async Task EndMatch(Json endInfo)
    {
        IsOver = true;
        SetTurn(BOARD_STATUS.WAIT_TURN);
        Log.Info(endInfo.ToString());
        var won = endInfo["status"].Text == PLAY_BOT_TYPE.WIN;
        PoolManager.instance.CreateAniEndGame(won, PopupManager.instance);
        await DelaySeconds(1);

        if (won) WinGame(endInfo);
        else LosedGame(endInfo);
        CharacterManager.instance.RefreshCharacter().Forget();
        RedrawMainScreen();
    }

    void WinGame(Json endInfo)
    {
        var (gold, experience, trunks) = (endInfo["gold"].Int, endInfo["experience"].Int, CollectedTrunks(endInfo));
        var result = PopupManager.Open<UIThangTran>();
        result.SetWin(gold, experience, CollectedItems(endInfo), trunks);
        result.AddActionClose(() =>
        {
            uiInAttack.Close();
            MapFollowPlayer.instance?.SetNextMove();
            if (trunks.Length > 0) TrunkManager.instance?.ResetUITrunk();
        });
        CharacterManager.Current.Gold += gold;
        CharacterManager.Current.Experience += experience;
    }

    void LosedGame(Json endInfo)
    {
        var result = PopupManager.Open<UIThangTran>();
        result.SetLose(endInfo["gold"].Int, endInfo["experience"].Int, CollectedItems(endInfo), CollectedTrunks(endInfo));
        result.AddActionClose(() =>
        {
            uiInAttack.Close();
            RedrawMainScreen();
            MapFollowPlayer.instance?.SetPrevMove();
        });
    }
}
