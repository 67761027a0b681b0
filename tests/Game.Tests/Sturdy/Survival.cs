using System.Collections.Concurrent;
using System.Net;
using System.Runtime.ExceptionServices;
using TamHe.Game.Account.Figures;
using TamHe.Game.Story.Maps;
using TamHe.Game.World;
using TamHe.LocalServer.Battle;

namespace TamHe.Game.Tests.Sturdy;

/// <summary>What the tests of misfortune share: stopping a leg half way, and finding the way back to play.</summary>
static class Survival
{
    // Whatever closes, declines or continues. The main screen's own close button only leaves the room.
    static readonly string[] exits =
        ["#btnClose", "#btnThoat", "#btnSkip", "#btnLeave", "#UIThongBao/btnCancel", "#UIThongBao/btnConfirm", "Tiếp tục"];

    static readonly string[] arrows =
        ["#playerTarget/btnLeft", "#playerTarget/btnRight", "#playerTarget/btnTop", "#playerTarget/btnBottom"];

    /// <summary>The ways in which a request can go wrong.</summary>
    public static IReadOnlyList<(string Name, Func<HttpResponseMessage> Answer)> Mishaps { get; } =
    [
        ("500", () => Reply(500, "")),
        ("401", () => Reply(401, """{"statusCode":401,"message":"Unauthorized"}""")),
        ("not JSON", () => Reply(200, "<html>")),
        ("dropped", () => throw new HttpRequestException()),
        ("{}", () => Reply(200, "{}")),
    ];

    public static IEnumerable<PopupBasic> OpenScreens =>
        PopupManager.instance.Node.Children.Select(child => child.Find<PopupBasic>()).OfType<PopupBasic>()
            .Where(screen => screen.IsOpen);

    public static string OpenScreenNames => string.Join(' ', OpenScreens.Select(screen => screen.GetType().Name).Order());

    /// <summary>Plays until the frame after which a condition holds. False if the play ended first.</summary>
    public static bool PlayUntil(this TestGame game, Action<TestGame> play, Func<bool> condition)
    {
        game.Stepped += Check;
        try
        {
            play(game);
            return false;
        }
        catch (Interruption)
        {
            game.Stage.Input.ReleasePointer();
            return true;
        }
        finally
        {
            game.Stepped -= Check;
        }

        void Check()
        {
            if (condition()) throw new Interruption();
        }
    }

    /// <summary>Closes whatever is open and sits out a match, logs in if it must, and then starts a fight.</summary>
    public static void AssertPlayGoesOn(this TestGame game)
    {
        game.FindWayBack();
        if (game.CanTap("#ClickLogin"))
        {
            game.Server.AddPlayer("survivor");
            Tour.LogInAgain(game, "survivor");
        }
        game.Until(() => SocketManager.socket is { IsConnected: true });
        game.Until(() => !TestGame.IsOpen<UIThongBao>(), 1, "no notice out of reach");
        game.Until(() => !UIObjNhanVatManager.instance.FindBelow<PlayerUI>().Any(figure => figure.IsShown), 1, "no figure left");
        Assert.InRange(AudioManager.instance.sounds.Count(sound => sound is { loop: true, source.IsPlaying: true }), 0, 1);
        if (WorldSpaceManager.IsOpen) game.Until(() => game.Avatar.IsShown && game.CanTap("#UIMain/btnClose"), 1, "a whole room");
        UserManager.AcceptComunityStandards();
        CharacterManager.Current.ResurrectionTimes = 1;
        game.Server.Change(Playing(game), character => character.LivesFullAt = default);
        if (!WorldSpaceManager.IsOpen) AssertStoryGoesOn(game);
        game.Tap("#ClickTimTran");
        game.StartMatch();
        Assert.True(game.AwaitTurn());
    }

    /// <summary>Presses the front-most way out until the main or the login screen has been free a while.</summary>
    public static void FindWayBack(this TestGame game)
    {
        var (deadline, calm) = (Clock.Time + 90, 0);
        while (calm < 4)
        {
            if (Clock.Time > deadline) throw new PlaytestException($"There is no way back.\n{game.Dump()}");
            game.Sleep(0.25);
            var isFree = game.CanTap("#ClickLogin") || (game.CanTap("#btnSetting") && game.CanTap("#ClickTimTran")
                && MapFollowPlayer.instance?.playerTarget is not { IsShown: true, IsMove: true });
            isFree &= !HastenDefeat(game);
            if ((FrontMostExit(game)?.Aim ?? NoticeBackdrop(game)) is { } aim) game.Click(aim);
            else if (isFree)
            {
                calm++;
                continue;
            }
            calm = 0;
        }
    }

    /// <summary>The local server's tokens are 48 hexadecimal digits in lower case, and nothing else is.</summary>
    public static bool HoldsToken(string text) => System.Text.RegularExpressions.Regex.IsMatch(text, "[0-9a-f]{48}");

    /// <summary>Runs a case, and says which it was if it fails.</summary>
    public static void Case(string name, List<string> failures, Action run)
    {
        try
        {
            run();
        }
        catch (Exception error)
        {
            lock (failures) failures.Add($"=== {name}: {(error is PlaytestException ? error.Message : error)}");
        }
    }

    /// <summary>
    /// Plays what shares nothing side by side, each in a game of its own, on threads of their own: a game that held a
    /// pooled thread while it waits would starve the servers, which answer on those. The first exception is thrown after all.
    /// </summary>
    public static void SideBySide<T>(IEnumerable<T> items, Action<T> play)
    {
        var waiting = new ConcurrentQueue<T>(items);
        Exception? first = null;
        var players = Enumerable.Range(0, Math.Max(2, Environment.ProcessorCount / 3)).Select(_ => new Thread(() =>
        {
            while (waiting.TryDequeue(out var item))
                try
                {
                    play(item);
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref first, error, null);
                }
        })).ToList();
        players.ForEach(player => player.Start());
        players.ForEach(player => player.Join());
        if (first is not null) ExceptionDispatchInfo.Throw(first);
    }

    public static void AssertNone(List<string> failures) => Assert.True(failures.Count == 0, string.Join('\n', failures));

    /// <summary>
    /// A step that could not be finished is taken up again by walking away and back, or else, after a failed call, at the
    /// next login.
    /// </summary>
    static void AssertStoryGoesOn(TestGame game)
    {
        var before = Step();
        for (var second = 0; Step() == before; second++)
        {
            if (second > 120) throw new PlaytestException($"The story is stuck at step {before}.\n{game.Dump()}");
            if (second == 40) LogInAgain(game);
            else if (game.NextStoryMove(game.SkipDialogue) is { } move) move();
            else if (Array.Find(arrows, game.CanTap) is { } away) game.Tap(away);
            game.Sleep(1);
        }
        game.FindWayBack();

        int Step() => game.Server.Stored(Playing(game)).StoryIndex;
    }

    static void LogInAgain(TestGame game)
    {
        var accountId = game.Server.Stored(Playing(game)).AccountId;
        var name = game.Server.Read(work => work.Get<LocalServer.Accounts.Account>(accountId).UserName);
        game.Restart();
        game.Until(() => game.CanTap("#ClickLogin") || game.CanTap("#UIButtonMain/ClickTimTran"), seconds: 30);
        if (game.CanTap("#ClickLogin")) Tour.LogInAgain(game, name);
    }

    /// <summary>The game's character; or, where a bare "{}" left it one of defaults, the server's on the game's socket.</summary>
    static string Playing(TestGame game) => CharacterManager.Current.CharacterId
        ?? game.Server.Read(work => work.Connections.Single(each => each.Id == SocketManager.Id).CharacterId);

    public static Sighting? FrontMostExit(this TestGame game) => Sight.Of(game.Stage).Find(seen =>
        exits.Any(seen.Matches) && !seen.Matches("#UIMain/btnClose") && game.CanPress(seen));

    /// <summary>
    /// A spot of an open notice's backdrop that a tap would reach, as around a screen that opened over the notice and
    /// hides its close button. None if the backdrop does not close it or nothing of it can be reached.
    /// </summary>
    static Vector2? NoticeBackdrop(TestGame game)
    {
        if (!TestGame.IsOpen<UIThongBao>()) return null;
        if (Sight.Of(game.Stage).Find(seen => seen.Matches("#UIThongBao/btnOutside")) is not { } backdrop) return null;
        const int steps = 12;
        for (var row = 0; row <= steps; row++)
            for (var column = 0; column <= steps; column++)
            {
                var spot = backdrop.Visible.Min + new Vector2(column, row) / steps * backdrop.Visible.Size * 0.98f
                    + backdrop.Visible.Size * 0.01f;
                if (game.CanPress(backdrop with { Visible = new Rect(spot - Vector2.One / 2, Vector2.One) })) return spot;
            }
        return null;
    }

    /// <summary>False if the server has the player in no match that has begun.</summary>
    static bool HastenDefeat(TestGame game) => game.Server.Read(work =>
    {
        var own = work.Connections.SingleOrDefault(each => each.Id == SocketManager.Id);
        if (own is null || work.Feature<Arena>().MatchOf(own) is not { Phase: not MatchPhase.SetUp } match) return false;
        match.Fighters.First(fighter => fighter.Id == own.Id).TimeOutsInARow = Match.MostTimeOuts;
        return true;
    });

    static HttpResponseMessage Reply(int status, string body) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    sealed class Interruption : Exception;
}
