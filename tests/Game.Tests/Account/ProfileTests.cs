/*
 * Covers the profile panel: moving stat points, renaming and changing class. OpenProfile logs in a
 * level 20 character with two points unspent and waits until the panel shows them, so the tests
 * start from loaded figures. Results are checked in the server's stored character as well as on
 * the profile and on the main screen behind it.
 */
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Account;

public class ProfileTests
{
    [Fact]
    public void Points_move_one_at_a_time_and_the_main_screen_catches_up_on_closing()
    {
        using var game = new TestGame();
        var id = OpenProfile(game);
        // Agility is still 0, so this press must send nothing. That is why only one subtraction is
        // counted at the end.
        game.Tap("#aglilityItem/btnSub");
        // Taking one from strength raises the free points from 2 to 3, and the three additions use
        // them up. The further press on strength after the loop finds none left and sends nothing,
        // which gives 3 additions and 1 subtraction.
        string[] presses = ["strengthItem/btnSub", "intelligenceItem/btnAdd", "aglilityItem/btnAdd", "aglilityItem/btnAdd"];
        foreach (var button in presses)
        {
            game.Tap("#" + button);
            game.Sleep(0.1);
        }
        game.Tap("#strengthItem/btnAdd");
        game.Snap("profile");

        var stored = game.Server.Stored(id);
        Assert.Equal((54, 1, 2), (stored.Strength, stored.Intelligence, stored.Agility));
        Assert.Equal((3, 1), (game.Wire.Count("/character/addStatsPoint"), game.Wire.Count("/character/minusStatsPoint")));
        // The text is read before closing, because the main screen takes over the new health only
        // once the panel is closed.
        var health = game.TextOf("#healthText");
        game.Tap("#UIInfoPlayer/btnClose");
        game.Until(() => game.TextOf("#StatBar/sliderHP") == $"{health} / {health}");
    }

    [Fact]
    public void A_new_name_shows_as_typed_on_both_screens()
    {
        using var game = new TestGame();
        OpenProfile(game);
        // The tag must appear as plain characters. A label that read it as markup would swallow it
        // and fail the comparison at the end.
        const string name = "<b>Sơn Tinh";
        game.Tap("#btnChangeName");
        // Two letters are too few, but this is only reported after the question has been
        // confirmed.
        game.Fill("#inputName", "Bé");
        game.Snap("rename");
        game.Tap("#btnAccept");
        game.Tap("Đồng ý");
        game.Dismiss("Tên phải dài");

        game.Fill("#inputName", name);
        game.Tap("#btnAccept");
        game.Tap("Đồng ý");
        game.Dismiss("Đổi tên thành công!");
        game.Gone("#UIChangeName");
        game.Until(() => game.TextOf("#UIInfoPlayer").Contains(name) && game.TextOf("#StatBar/txtName") == name);
    }

    [Fact]
    public void A_class_change_waits_for_its_price_and_the_next_fight_has_the_new_skills()
    {
        using var game = new TestGame();
        var id = OpenProfile(game);
        // While the price is held back, pressing the change button must not bring up the question,
        // since it has no amount to name.
        game.Wire.Hold("/character/priceSwapClass");
        game.Tap("#ClickChangeClass");
        game.See("Hệ Lôi");
        // Either arrow skips the current class forward, so going back onto it changes nothing.
        (string, string)[] presses = [("#btnNext", "Hệ Thủy"), ("#btnNext", "Hệ Lôi"), ("#btnPrevious", "Hệ Lôi"), ("#btnNext", "Hệ Thủy")];
        foreach (var (arrow, proposed) in presses)
        {
            game.Tap(arrow);
            Assert.Equal(proposed, game.TextOf("#txtClassNew"));
        }
        game.Snap("class");
        game.Tap("#ClickDoiClass");
        game.Sleep(1);
        Assert.False(game.Sees("Phí chuyển đổi"));

        game.Wire.Restore("/character/priceSwapClass");
        game.See($"Phí chuyển đổi {Training.ClassPrice} kim cương.");
        game.Tap("Đồng ý");
        game.Gone("#UIDoiClassPlayer");
        // The character starts with 20 diamonds, and the server must have taken the price exactly
        // once.
        Assert.Equal(20 - Training.ClassPrice, game.Server.Stored(id).Diamond);

        game.Tap("#UIInfoPlayer/btnClose");
        game.Tap("#ClickTimTran");
        game.StartMatch();
        // Plays turns until the first skill can be used. AwaitTurn also ends the loop when the
        // match is over.
        while (game.AwaitTurn() && !game.CanTap("#skill1"))
        {
            // Full mana pays for the skill, and the high health keeps either side from falling
            // before it is ready.
            game.ChangeMatch((_, own, foe) => (own.Mana, own.Health, foe.Health) = (100, 9999, 9999));
            game.SwipeBest();
        }
        game.Tap("#skill1");
        game.See("Mũi Tên Băng");
        // Waits for the skill's animation to be running, not for its end.
        game.Until(() => !SkillManager.IsEndAniSkill);
    }

    static string OpenProfile(TestGame game)
    {
        // Spending two points fewer than the level grants is what leaves the two that the wait
        // below looks for.
        var id = game.LogIn(character => (character.Level, character.Strength) = (20, Levels.StatPointsAt(20) - 2));
        game.Tap("#ClickAvatar");
        game.Until(() => game.TextOf("#remainingPointsText") == "2");
        return id;
    }
}
