/*
 * Checks that a logout leaves nothing of the old account in the running game. The first test shows
 * one character's data, logs out, logs in as another and compares what Browse reads with what it
 * reads after a restart, so the game serves as its own yardstick. The second has the player thrown
 * out at each Moment and compares the names on the stage with those noted before play began.
 * ThrowOut acts for the server by sending the LOGOUT event, then closes the notice.
 */
using System.Text.RegularExpressions;
using TamHe.Game.Account.Login;
using TamHe.Game.Account.Main;
using TamHe.Game.Story.Maps;
using TamHe.Game.World;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Sturdy;

public class LogoutTests
{
    public static TheoryData<string> Moments => Moment.Names;

    [Theory]
    [InlineData(1, 20, false)]
    [InlineData(1, 1, true)]
    [InlineData(20, 1, false)]
    [InlineData(20, 20, true)]
    public void The_next_account_sees_what_it_would_on_a_fresh_start(int firstLevel, int nextLevel, bool forced)
    {
        using var game = new TestGame();
        game.Server.AddPlayer("lan", character => (character.Level, character.Class) = (nextLevel, "THUY"));
        game.LogIn("minh", character =>
        {
            (character.Level, character.Gold, character.Chests["ruong_vang"]) = (firstLevel, 98_765, 3);
            (character.StoryIndex, character.StoryNode) = (9, "AI_CHAU");
            character.Boxes.Add(new LocalServer.Items.Box { ItemId = "non_la", Worn = true });
        });
        game.Server.Do(work => work.Earn(work.Get<Character>(CharacterManager.Current.CharacterId), Currency.Money, 4321));
        UIMain.ShowGrants();
        // The result is dropped on purpose: this pass opens the screens with the first account's
        // data, so that there is something they could wrongly keep.
        Browse(game);

        if (forced) ThrowOut(game);
        else Tour.LogOut(game);

        // Without the account's name and money, which would cover up those of the last.
        game.Wire.Meddler = request => request.Path == "/user" ? throw new HttpRequestException() : null;
        Tour.LogInAgain(game, "lan");
        var afterAnother = Browse(game);
        // Nobody logs in again after this, so the second Browse relies on the game finding its
        // stored login. The user info is forgotten separately, to keep the comparison from drawing
        // on it.
        game.Restart();
        CharacterManager.ForgetUserInfo();
        Assert.Equal(Browse(game), afterAnother);
    }

    [Theory, MemberData(nameof(Moments))]
    public void A_forced_logout_leaves_nothing_but_the_login_screen(string moment)
    {
        using var game = new TestGame();
        game.Sleep(1);
        var atStart = Shown(game);
        Moment.Named(moment).Reach(game);
        ThrowOut(game);
        // Gives whatever was still under way at the logout time to put something back on the stage
        // before it is compared.
        game.Sleep(25);

        game.See("#UILogin");
        Assert.Equal(atStart, Shown(game));
        Assert.Null(AudioManager.instance.GetCurrentSoundPlaying());
        Assert.True(WorldSpaceManager.instance is null && MapFollowPlayer.instance is null);
        game.AssertPlayGoesOn();

        // Sorting makes the order on the stage irrelevant, but duplicates still count: a second
        // node of the same name makes the lists differ. Nodes below the login screen are left out,
        // as they are expected after the logout.
        static List<string> Shown(TestGame game) =>
        [
            .. Sight.Of(game.Stage).Where(seen => seen.Node.FindAbove<UILogin>() is null).Select(seen => seen.Node.Name).Order(),
        ];
    }

    static void ThrowOut(TestGame game)
    {
        game.Receive(EventSocket.SYSTEM, new { code = "LOGOUT", message = "Tạm biệt" });
        game.Dismiss("Tạm biệt");
    }

    // Without what depends on the moment: the number of an animation's frame, and the blinking mark of unspent points.
    static string? PictureOf(Node node) => node.Name == "objIconThongBao" || node.Find<Image>()?.Sprite is not { } sprite
        ? null
        : Regex.Replace(sprite.Name, @"_\d+_", "_");

    /// <summary>The texts and icons of the screens that tell of the character.</summary>
    static List<string> Browse(TestGame game)
    {
        var seen = new List<string>();
        game.See("#UIButtonMain");
        // The first two screens are closed by the control that opened them, the third by its own
        // button. Each is noted before and after opening, which gives six blocks in a fixed order.
        foreach (var (open, close) in new[]
        {
            ("#ClickKho", "#ClickKho"), ("#ClickShop", "#ClickShop"), ("#ClickAvatar", "#UIInfoPlayer/btnClose"),
        })
        {
            Note();
            game.Tap(open);
            Note();
            game.Tap(close);
        }
        return seen;

        void Note()
        {
            game.Sleep(2);
            // A sighting's text goes before its picture, and one with neither is dropped. Within a
            // note, repeats and layout do not count; between notes, repeats stay.
            seen.AddRange(Sight.Of(game.Stage)
                .Select(sighting => sighting.Text ?? PictureOf(sighting.Node))
                .OfType<string>().Distinct().Order());
        }
    }
}
