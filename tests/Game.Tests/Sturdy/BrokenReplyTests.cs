namespace TamHe.Game.Tests.Sturdy;

/// <summary>
/// Each call is answered late, with "{}", and in one of the four ways of failing outright, which meet in one exception.
/// With TAMHE_THOROUGH set it is tried with all four, and in every leg that makes it. A "{}" is the server saying yes with
/// nothing more, so what it leads to is no false success; it must only leave play going.
/// </summary>
public class BrokenReplyTests
{
    static readonly string[] goodNews =
        ["thành công", "Chúc mừng", "Đã gửi", "Đã xin", "Đã thêm", "Cảm on", "Nhận được", "#UITrunkAni", "#UIRewardStory"];

    static bool IsThorough => Environment.GetEnvironmentVariable("TAMHE_THOROUGH") is not null;

    [Fact, Trait("Length", "Long")]
    public void Each_call_may_fail_in_each_way_without_a_false_success_and_play_goes_on()
    {
        var failures = new List<string>();
        var legs = Tour.Legs.Prepend(new("login", _ => { })).ToArray();
        var calls = new List<string>?[legs.Length];
        Survival.SideBySide(Enumerable.Range(0, legs.Length), i => Survival.Case(legs[i].Name, failures, () => calls[i] = CallsOf(legs[i])));

        // A route is tried in the first leg that calls it, and in the way of failing that its place in that order picks.
        var (cases, tried) = (new List<(string Name, Action Run)>(), new HashSet<string>());
        foreach (var (leg, made) in legs.Zip(calls))
            foreach (var route in (made ?? []).Distinct().Order())
            {
                var isNew = tried.Add(route);
                if (isNew || IsThorough) cases.Add(($"{leg.Name}, {route}, late", () => Delay(leg, route)));
                var (error, empty) = (Survival.Mishaps[tried.Count % 4], Survival.Mishaps[4]);
                foreach (var mishap in IsThorough ? Survival.Mishaps : isNew ? [error, empty] : [])
                    cases.Add(($"{leg.Name}, {route}, {mishap.Name}", () => Spoil(leg, route, mishap)));
            }
        Survival.SideBySide(cases, each => Survival.Case(each.Name, failures, each.Run));
        Survival.AssertNone(failures);
    }

    static void Delay(Tour.Leg leg, string route)
    {
        using var game = new TestGame();
        string? held = null;
        game.PlayUntil(_ => Play(game, leg, Meddle), () => held is not null);
        game.Wire.Meddler = null;

        // The player loses patience and closes what can be closed.
        for (var press = 0; press < 4; press++)
        {
            game.Sleep(0.6);
            if (game.FrontMostExit() is { } exit) game.Click(exit.Aim);
        }
        game.Wire.Restore(held!);
        game.AssertPlayGoesOn();

        HttpResponseMessage? Meddle(Wiretap.Request request)
        {
            if (held is null && game.RouteOf(request) == route) game.Wire.Hold(held = request.Path);
            return null;
        }
    }

    static List<string> CallsOf(Tour.Leg leg)
    {
        using var game = new TestGame();
        var calls = new List<string>();
        Play(game, leg, request =>
        {
            lock (calls) calls.Add(game.RouteOf(request));
            return null;
        });
        return calls;
    }

    static void Spoil(Tour.Leg leg, string route, (string Name, Func<HttpResponseMessage> Answer) mishap)
    {
        using var game = new TestGame();
        var spoilt = false;
        List<string>? fresh = null;
        game.Advance = stage =>
        {
            if (spoilt) fresh ??= [.. goodNews.Where(news => !game.Sees(news))];
            stage.Step(Driver.FrameSeconds);
        };
        Assert.True(game.PlayUntil(_ => Play(game, leg, Meddle), () => fresh is not null), "The call was not made.");

        if (route.StartsWith("GET") || mishap.Name == "{}") fresh!.Clear();
        for (var look = 0; look < 8; look++)
        {
            game.Sleep(0.5);
            Assert.Null(fresh!.Find(game.Sees));
        }
        Assert.False(Spinner.instance.IsShown, "The busy overlay stays.");
        game.Wire.Meddler = null;
        game.AssertPlayGoesOn();

        HttpResponseMessage? Meddle(Wiretap.Request request)
        {
            if (game.RouteOf(request) != route) return null;
            spoilt = true;
            return mishap.Answer();
        }
    }

    static void Play(TestGame game, Tour.Leg leg, Func<Wiretap.Request, HttpResponseMessage?> meddler)
    {
        if (leg.Name == "login") game.Wire.Meddler = meddler;
        Tour.Begin(game);
        game.Wire.Meddler = meddler;
        leg.Play(game);
        game.Sleep(0.5);
    }
}
