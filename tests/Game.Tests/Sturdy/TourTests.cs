namespace TamHe.Game.Tests.Sturdy;

public class TourTests
{
    static readonly Dictionary<string, string> screensOffTheTour = new()
    {
        ["UIMiniSetting"] = "no control opens it",
    };

    static readonly Dictionary<string, string> callsOffTheTour = new()
    {
        ["DELETE /team/{id}/member/{member}"] = "no control makes it",
    };

    [Fact, Trait("Length", "Long")]
    public void The_legs_in_a_row_open_every_screen_and_make_every_call()
    {
        using var game = new TestGame();
        var (opened, called) = (new HashSet<string>(), new HashSet<string>());
        game.Stepped += () => opened.UnionWith(OpenScreens().Select(screen => screen.GetType().Name));
        game.Wire.Meddler = request =>
        {
            lock (called) called.Add(game.RouteOf(request));
            return null;
        };

        Tour.Begin(game);
        var atHome = OpenScreens().Select(screen => screen.GetType().Name).Order().ToList();
        foreach (var leg in Tour.Legs)
        {
            var sw = System.Diagnostics.Stopwatch.StartNew(); var f = Clock.Frame;
            try { leg.Play(game); } catch (Exception e) { throw new Exception(leg.Name, e); }
            Console.WriteLine($"{leg.Name} {sw.ElapsedMilliseconds} {Clock.Frame - f}");
            game.Sleep(2);
            Assert.Equal(atHome.Append(leg.Name), OpenScreens().Select(screen => screen.GetType().Name).Order().Append(leg.Name));
        }

        var filed = typeof(GameApp).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PopupBasic)) && type.IsDefined(typeof(TemplateAttribute), inherit: false));
        Assert.Equal(screensOffTheTour.Keys.Order(), filed.Select(type => type.Name).Except(opened).Order());
        Assert.Equal(callsOffTheTour.Keys.Order(), game.Server.Realm.Routes.All.Select(TestGame.NameOf).Except(called).Order());
    }

    static IEnumerable<PopupBasic> OpenScreens() =>
        PopupManager.instance.Node.Children.Select(child => child.Find<PopupBasic>()).OfType<PopupBasic>().Where(screen => screen.IsOpen);
}
