/*
 * Sends the game socket events it is not waiting for, or takes away one it needs, and checks that
 * play can go on. The first test spreads the queue of stray events over as many games as it takes,
 * the second repeats the empty ones during a whole leg, and the third drops the handler of a
 * single event.
 */
namespace TamHe.Game.Tests.Sturdy;

public class SocketTests
{
    public static TheoryData<string> Moments => Moment.Names;

    [Theory, MemberData(nameof(Moments)), Trait("Length", "Long")]
    public void No_event_of_any_shape_at_any_moment_stops_play(string moment)
    {
        // The list is read before this test makes a game, because the first reading may play one
        // of its own.
        var (waiting, failures) = (new Queue<(string Name, string Payload)>(StrayEvents.All), new List<string>());
        while (waiting.Count > 0)
        {
            using var game = new TestGame();
            Moment.Named(moment).Reach(game);
            // The screens cannot have changed when the inner loop first compares them, so each
            // game takes at least one event and the queue runs out. Peeking gives a failure a name
            // even before the first event is sent.
            var (screens, last) = (Survival.OpenScreenNames, waiting.Peek());
            try
            {
                // An event that ends the moment has a game of its own to show that play goes on.
                while (Survival.OpenScreenNames == screens && waiting.Count > 0)
                {
                    StrayEvents.Send(game, last = waiting.Dequeue());
                    game.Step();
                }
                game.AssertPlayGoesOn();
            }
            catch (PlaytestException error)
            {
                failures.Add($"=== at or before {last.Name} {last.Payload}:\n{error.Message}");
            }
        }
        Survival.AssertNone(failures);
    }

    [Theory]
    [InlineData("match")]
    [InlineData("dungeon")]
    [InlineData("duel")]
    [InlineData("boss")]
    public void Empty_events_do_not_cost_the_player_a_fight(string leg)
    {
        // That the opponent has backed out is said by the event's name alone.
        var empty = StrayEvents.All.Where(stray => stray is { Payload: "{}", Name: not EventSocket.CANCEL_JOIN_MATCH }).ToList();
        using var game = new TestGame();
        Tour.Begin(game);
        game.Stepped += () =>
        {
            // All the empty events go out together at frames 90, 180 and so on, so they fall into
            // many different states of the fight.
            if (Clock.Frame % 90 == 0) empty.ForEach(stray => StrayEvents.Send(game, stray));
        };
        Tour.Legs.Single(each => each.Name == leg).Play(game);
    }

    [Fact]
    public void A_boss_fight_whose_invitation_is_missed_does_not_bar_the_next_match()
    {
        using var game = new TestGame();
        Moment.Named("at the boss").Reach(game);
        // With the handler gone, the answer to the tap below goes unheard, which stands for the
        // missed invitation.
        SocketManager.Off(EventSocket.FIGHT_BOSS);
        game.Tap("Đánh Boss");
        game.AssertPlayGoesOn();
    }
}
