using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Support;

/// <summary>
/// A walk through the whole game by real taps: between them the legs open every screen and make every REST call. After
/// <see cref="Begin"/> they can be played singly or one after another, each once. All start and end on the main screen.
/// </summary>
static partial class Tour
{
    public const string Player = "minh";

    static readonly (string Id, int Quantity)[] bag =
    [
        ("cung_sung", 1), ("kiem_kim_quy", 1), ("non_la", 2), ("giap_dong", 2), ("toc_lua", 1), ("binh_mau", 7),
        (Satchel.JadeSeal, 2), ("tui_vang", 2), ("hong_ngoc", 1), ("luc_bao", 2), ("manh_kiem", 12),
        ("kiem_dong", 1), ("vun_ngoc", 5),
    ];

    public static IReadOnlyList<Leg> Legs { get; } =
    [
        new("profile", Profile), new("settings", Settings), new("chat", Chat),
        new("inventory", Inventory), new("upgrade", Upgrade), new("shop", Shop), new("gifts", Gifts),
        new("market", Market), new("stall", Stall), new("exchange", Exchange),
        new("match", Match), new("areas", Areas), new("dungeon", Dungeon), new("duel", Duel),
        new("tasks", Tasks), new("festivals", Festivals), new("boss", Boss), new("wheel", Wheel), new("offering", Offering),
        new("guild-member", GuildMember), new("guild-admin", GuildAdmin), new("team", Team),
        new("check-in", CheckIn), new("characters", Characters), new("password", Password),
        new("story", Story), new("sign-up", SignUp),
    ];

    static string Me => CharacterManager.Current.CharacterId!;

    /// <summary>Logs in a well-stocked character, whose level leads to the market. Returns its id.</summary>
    public static string Begin(TestGame game)
    {
        var id = game.LogIn(Player, character =>
        {
            (character.Level, character.Gold, character.Diamond, character.LuckyDraws) = (30, 200_000, 5000, 10);
            (character.ExchangePoints, character.Chests["ruong_vang"], character.Chests["ruong_dong"]) = (5000, 2, 5);
            foreach (var (item, quantity) in bag) character.Give(Item.Get(item), quantity);
            character.Give(Item.Get("mu_tuong_quan"), level: 4);
        });
        game.Server.Do(work => work.Earn(work.Get<Character>(id), Currency.Money, 500_000));
        game.EnterMarket();
        return id;
    }

    /// <summary>Waits for something, lets it settle and takes its picture.</summary>
    static void Look(this TestGame game, string target, string picture)
    {
        game.See(target);
        game.SnapAtRest("tour-" + picture);
    }

    static void Open(this TestGame game, string control, string screen, string picture)
    {
        game.Tap(control);
        game.Look(screen, picture);
    }

    static void Close(this TestGame game, params string[] screens)
    {
        foreach (var screen in screens)
        {
            game.Tap(screen + "/btnClose");
            game.Gone(screen);
        }
    }

    /// <summary>Taps one control after another.</summary>
    static void Taps(this TestGame game, params string[] targets)
    {
        foreach (var target in targets) game.Tap(target);
    }

    /// <summary>Taps a control of the list row that shows a text.</summary>
    static void TapInRow<TRow>(this TestGame game, string text, string control) where TRow : Component
    {
        game.See(text);
        game.AtRest();
        var seen = Sight.Of(game.Stage);
        var row = seen.First(sighting => sighting.Matches(text)).Node.FindAbove<TRow>()!.Node;
        game.Click(seen.First(sighting => sighting.Matches(control) && sighting.Node.IsWithin(row)).Aim);
    }

    public sealed record Leg(string Name, Action<TestGame> Play);
}
