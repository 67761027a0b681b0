using TamHe.Game.Battle.Result;

namespace TamHe.Game.App;

sealed partial class PoolManager
{
    static readonly Template objAniWinGame = new(() => Emblems.Verdict(won: true));
    static readonly Template objAniLoseGame = new(() => Emblems.Verdict(won: false));

    /// <summary>Shows the outcome of a match for half a second, in front of the parent's other children.</summary>
    public void CreateAniEndGame(bool isWin, View parent)
    {
        var key = isWin ? nameof(objAniWinGame) : nameof(objAniLoseGame);
        var verdict = CreateObj(key, isWin ? objAniWinGame : objAniLoseGame, parent);
        verdict.Position = Vector2.Zero;
        verdict.BringToFront();
        After(0.5f, () => Hide(key));
    }
}
