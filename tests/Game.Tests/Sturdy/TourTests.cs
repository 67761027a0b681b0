/*
 * Plays the whole tour and checks what it touched. One test gathers the log and searches it for
 * passwords and tokens; the other records the screens opened and the routes called, and compares
 * them with all that the game and the local server define. What the tour cannot reach must be
 * listed in the two tables here.
 */
using System.Collections.Concurrent;

namespace TamHe.Game.Tests.Sturdy;

public class TourTests
{
    /// <summary>
    /// The keys must match the unopened screens exactly, so an entry also has to go once the tour
    /// opens its screen. The reasons are for the reader; no check uses them.
    /// </summary>
    static readonly Dictionary<string, string> screensOffTheTour = new()
    {
        ["UIMiniSetting"] = "no control opens it",
        ["UIHopThoai"] = "the story speaks through UIHopThoai2",
        ["UIExpand_RewardsStory"] = "no step of the story offers an extra reward",
    };

    /// <summary>
    /// Keys are spelled as TestGame.NameOf gives a route: the method, a space, and the path with
    /// its placeholders.
    /// </summary>
    static readonly Dictionary<string, string> callsOffTheTour = new()
    {
        ["DELETE /team/{id}/member/{member}"] = "no control makes it",
        ["GET /"] = "a page for the browser",
        ["GET /event"] = "a page for the browser",
        ["GET /info"] = "a page for the browser",
        ["POST /story/getExpandReward"] = "UIExpand_RewardsStory makes it",
        ["POST /story/skipExpandReward"] = "UIExpand_RewardsStory makes it",
    };

    [Fact]
    public void No_password_and_no_token_reaches_the_log()
    {
        var log = new ConcurrentQueue<string>();
        Log.Written += Note;
        try
        {
            using var game = new TestGame();
            Tour.Begin(game);
            // Proves that the pattern fits a real token; otherwise the search of the log could
            // pass by finding nothing.
            Assert.True(Survival.HoldsToken(AuthenticationService.GetAccessToken()!));
            foreach (var leg in Tour.Legs) leg.Play(game);
        }
        finally
        {
            // The game is disposed at the end of the try block, before this runs, so lines written
            // while it closes are searched too.
            Log.Written -= Note;
        }
        Assert.DoesNotContain(log, line => line.Contains("mat-khau-") || Survival.HoldsToken(line));

        void Note(LogLevel level, string line) => log.Enqueue(line);
    }

    [Fact]
    public void The_legs_in_a_row_open_every_screen_and_make_every_call()
    {
        using var game = new TestGame();
        var (opened, called) = (new HashSet<string>(), new HashSet<string>());
        // Looking after each step also catches screens that open and close again within a leg.
        game.Stepped += () => opened.UnionWith(Survival.OpenScreens.Select(screen => screen.GetType().Name));
        game.Wire.Meddler = request =>
        {
            // The lock allows for requests from several threads at once. Returning null lets the
            // request go its normal way.
            lock (called) called.Add(game.RouteOf(request));
            return null;
        };

        Tour.Begin(game);
        var atHome = Survival.OpenScreenNames;
        foreach (var leg in Tour.Legs)
        {
            leg.Play(game);
            game.Sleep(2);
            // Each leg has to leave the screens as it found them, since the next starts from
            // there. The leg's name is on both sides only so that a failure shows it.
            Assert.Equal((leg.Name, atHome), (leg.Name, Survival.OpenScreenNames));
        }

        // Only popups that carry the template attribute themselves count; one that merely inherits
        // from such a class does not.
        var filed = typeof(GameApp).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PopupBasic)) && type.IsDefined(typeof(TemplateAttribute), inherit: false));
        Assert.Equal(screensOffTheTour.Keys.Order(), filed.Select(type => type.Name).Except(opened).Order());
        Assert.Equal(callsOffTheTour.Keys.Order(), game.Server.Realm.Routes.All.Select(TestGame.NameOf).Except(called).Order());
    }
}
