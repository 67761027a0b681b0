/*
 * Ends a match: EndMatch bars further play, starts the end animation, waits a second and opens the
 * result popup. The way out hangs on that popup's close action, which closes the attack screen and
 * moves the player on the map, forward after a win and back after a loss.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Battle.Records;
using TamHe.Game.Battle.Result;
using TamHe.Game.Economy.Chests;
using TamHe.Game.Story.Maps;

namespace TamHe.Game.Battle.Board;

// The end of the match, and the way back to whoever started it.
sealed partial class BoardGame
{
    static void RedrawMainScreen() => UIMain.instance?.IfAlive()?.SetUI();

    async Task EndMatch(EndInfo endInfo)
    {
        // Set before the first wait, so that MayAct turns false at once and turn changes still
        // pending in Later are dropped.
        IsOver = true;
        SetTurn(BOARD_STATUS.WAIT_TURN);
        Log.Info(endInfo.Raw.ToString());
        var won = endInfo.IsWin;
        PoolManager.instance.CreateAniEndGame(won, PopupManager.instance);
        await DelaySeconds(1);

        if (won) WinGame(endInfo);
        else LosedGame(endInfo);
        CharacterManager.instance.RefreshCharacter().Forget();
        RedrawMainScreen();
    }

    void WinGame(EndInfo endInfo)
    {
        var (gold, experience, trunks) = (endInfo.Gold, endInfo.Experience, endInfo.CollectedTrunks);
        var result = PopupManager.Open<UIThangTran>();
        result.SetWin(gold, experience, endInfo.CollectedItems, trunks);
        result.AddActionClose(() =>
        {
            uiInAttack.Close();
            MapFollowPlayer.instance?.SetNextMove();
            if (trunks.Length > 0) TrunkManager.instance?.ResetUITrunk();
        });
        // Added locally because the character refresh in EndMatch is not awaited, and the main
        // screen is redrawn right after it starts.
        CharacterManager.Current.Gold += gold;
        CharacterManager.Current.Experience += experience;
    }

    void LosedGame(EndInfo endInfo)
    {
        var result = PopupManager.Open<UIThangTran>();
        result.SetLose(endInfo.Gold, endInfo.Experience, endInfo.CollectedItems, endInfo.CollectedTrunks);
        result.AddActionClose(() =>
        {
            uiInAttack.Close();
            RedrawMainScreen();
            MapFollowPlayer.instance?.SetPrevMove();
        });
    }
}
