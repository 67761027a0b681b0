/*
 * Describes points of play as a leg of the tour and a condition, so that tests can strike at the
 * same situation each time. A test gets the names as theory data from Names, finds the moment with
 * Named and calls Reach on a new game. Reach leaves the game at the first frame after which the
 * condition holds.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Story.Maps;
using TamHe.Game.World;

namespace TamHe.Game.Tests.Sturdy;

/// <summary>A point of the tour at which the game is listening to the socket.</summary>
sealed record Moment(string Name, string Leg, Func<TestGame, bool> HasCome)
{
    /// <summary>
    /// A condition is only looked at during its own leg: three moments wait for #UIBeginAttack and
    /// differ by the leg alone. Names must be unique, or Named throws.
    /// </summary>
    public static IReadOnlyList<Moment> All { get; } =
    [
        new("in the market", "areas", _ => WorldSpaceManager.player is { IsMove: true }),
        new("switching area", "areas", _ => Spinner.instance.IsShown),
        new("in the chat", "chat", game => game.Sees("#UIChatAllFullScreen")),
        new("in a dungeon", "dungeon", game => game.Sees("#ClickAttack")),
        new("before a monster", "dungeon", game => game.Sees("#UIBeginAttack")),
        new("challenged", "duel", game => game.Sees("Thách đấu")),
        new("before a duel", "duel", game => game.Sees("#UIBeginAttack")),
        new("at the boss", "boss", game => game.Sees("/ 50000")),
        new("searching", "match", game => game.Sees("#UIBeginAttack")),
        new("counting down", "match", game => game.Sees("#textCountDown")),
        new("awaiting the board", "match", game => game.Sees("#UIInAttack")),
        new("in a match", "match", _ => BoardGame.instance is { IsShown: true, IsIdle: true, MayAct: true }),
        new("in a replay", "match", _ => BoardGame.instance is { IsShown: true, SoLanNo: > 0 }),
        new("at the result", "match", game => game.Sees("#UIThangTran")),
        new("on a walk", "story", _ => MapFollowPlayer.instance?.playerTarget is { IsMove: true }),
        new("in a story fight", "story", _ => BoardGame.instance is { IsShown: true, MayAct: true }),
    ];

    public static TheoryData<string> Names => [.. All.Select(moment => moment.Name)];

    public static Moment Named(string name) => All.Single(moment => moment.Name == name);

    /// <summary>Begins the tour in a new game and plays up to here.</summary>
    public void Reach(TestGame game)
    {
        Tour.Begin(game);
        // Only the moment's own leg is played, not those before it. PlayUntil breaks it off with
        // an exception, and returns false if the leg ends first, which fails here as, say, "Never
        // in the market."
        Assert.True(game.PlayUntil(Tour.Legs.Single(leg => leg.Name == Leg).Play, () => HasCome(game)), $"Never {Name}.");
    }
}
