using TamHe.Game.Battle.Board;
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Core;

namespace TamHe.Game.Tests.Support;

sealed partial class TestGame
{
    const string ResultScreen = "#UIThangTran";

    static bool IsMatchOver => BoardGame.instance is { IsShown: true, IsOver: true };
    static bool IsPlayersMove => BoardGame.instance is { IsShown: true, IsIdle: true, MayAct: true };

    /// <summary>Logs in, finds a match against a bot and waits for the first turn.</summary>
    public void FightBot(Action<Character>? prepare = null)
    {
        LogIn(prepare);
        Tap("#ClickTimTran");
        StartMatch();
        AwaitTurn();
    }

    /// <summary>Presses "fight" on the set-up screen, if that is still to do, and waits for the board.</summary>
    public void StartMatch()
    {
        Until(() => Sees("#UIInAttack") || Sees("#UIBeginAttack"));
        if (!Sees("#UIInAttack") && ReadMatch(match => match?.Phase is null or MatchPhase.SetUp)) Tap("#btnDanh");
        Until(() => BoardGame.instance is { IsShown: true } board && board.CellAt(0, 0) is not null);
    }

    /// <summary>
    /// Plays the match that is being set up or played to its result screen, by swipes, and wins it quickly: the opponent is
    /// left with one point of health. <see cref="CloseResult"/> goes on from there.
    /// </summary>
    public void PlayMatch() => PlayOut(() =>
    {
        ChangeMatch((_, own, foe) => (own.Health, foe.Health, foe.Shield) = (own.Stats.Health, 1, 0));
        SwipeBest();
    });

    /// <summary>As <see cref="PlayMatch"/>, but the player lets the last turn that the server allows run out.</summary>
    public void LoseMatch() => PlayOut(() =>
    {
        ChangeMatch((_, own, _) => own.TimeOutsInARow = Match.MostTimeOuts);
        Until(() => !IsPlayersMove, seconds: 20);
    });

    /// <summary>Takes turn after turn until the result shows. Before each, the board must show the server's grid.</summary>
    public void PlayOut(Action takeTurn)
    {
        StartMatch();
        while (AwaitTurn()) takeTurn();
        See(ResultScreen);
    }

    public void CloseResult()
    {
        Tap(ResultScreen + "/btnClose");
        Gone(ResultScreen);
    }

    /// <summary>Waits until the player may move; false if the match ends first.</summary>
    public bool AwaitTurn()
    {
        Until(() => IsPlayersMove || IsMatchOver, seconds: 120);
        if (IsMatchOver) return false;
        AssertGridsAgree();
        return true;
    }

    public void AssertGridsAgree()
    {
        var grid = ReadMatch(match => match!.Board.View());
        Assert.Equal(grid, grid.Select((cells, row) =>
            cells.Select((_, column) => (int?)BoardGame.instance.CellAt(row, column)?.cellType ?? -1).ToArray()));
    }

    /// <summary>Makes the swap that hits hardest.</summary>
    public void SwipeBest() => Swipe(ReadMatch(match => BestMove(match!)));

    public void Swipe(Move move) =>
        Swipe(move.From.Row, move.From.Column, move.To.Row > move.From.Row ? Direction.Up : Direction.Right);

    public static Move BestMove(Match match) => match.Board.Moves()
        .MaxBy(move => match.Board.Foresee(move).Sum(line => line.Length * (line.Kind is Cell.Sword or Cell.BloodSword ? 4 : 1)));

    public static Connection OwnConnection(Work work) => work.Connections.Single(each => each.Id == SocketManager.Id);

    /// <summary>Looks at the player's match on the server.</summary>
    public T ReadMatch<T>(Func<Match?, T> read) =>
        Server.Read(work => read(work.Feature<Arena>().MatchOf(OwnConnection(work))));

    /// <summary>Changes the match, the player's fighter or the opponent on the server.</summary>
    public void ChangeMatch(Action<Match, Fighter, Fighter> change) => ReadMatch(match =>
    {
        var own = match!.Fighters.Single(fighter => fighter.Id == SocketManager.Id);
        change(match, own, match.FoeOf(own));
        return match;
    });

    /// <summary>Sends the game an event as if the server had.</summary>
    public void Receive(string eventName, object payload) =>
        Server.Do(work => work.Emit(OwnConnection(work), eventName, payload));
}
