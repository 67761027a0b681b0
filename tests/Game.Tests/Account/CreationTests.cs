/*
 * Plays character creation through the screens, from a login without a character to the main
 * screen. TestGame runs the game against a local server, whose replies a test can replace by path
 * through Wire and later restore. LogInWithoutCharacter brings a test to the creation screen, and
 * Made reads the resulting characters from the server's own data rather than from the client.
 */
using TamHe.Game.Account.Figures;
using TamHe.LocalServer.Accounts;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Account;

public class CreationTests
{
    [Fact]
    public void A_new_player_dresses_a_character_and_enters_the_game_with_it()
    {
        using var game = new TestGame();
        LogInWithoutCharacter(game);
        game.Tap("#btnPreviousClass");
        game.See("Hệ Thủy");
        // The two hair styles share a slot, so toc_dai replaces toc_ngan and four items remain to
        // be worn. The bow, cung_tre, is what brings the shootF animation checked below.
        foreach (var id in new[] { "toc_ngan", "toc_dai", "cung_tre", "ao_tu_than", "mat_bo_cau" }) game.Tap("#tile-" + id);
        game.Until(() => game.TextOf("#textHp") == "480");
        game.SnapAtRest("creation");
        Assert.True(UIObjNhanVatManager.instance.player.bodyTrangPhuc!.HasAniVuKhi("shootF"));

        // The description is there only while the button is held, so the checks and the picture
        // come before the release.
        game.Hold("#btnSkill2");
        game.See("Băng Phong");
        game.See("80 Năng lượng");
        game.Snap("creation-skill");
        game.Release();
        game.Gone("Băng Phong");

        game.Tap("#btnCreate");
        game.See("#UIMain");
        var made = Assert.Single(Made(game));
        Assert.Equal("THUY", made.Class);
        Assert.Equal(["toc_dai", "cung_tre", "ao_tu_than", "mat_bo_cau"], made.Worn.Select(box => box.ItemId));
        Assert.False(UIObjNhanVatManager.instance.player.IsShown);
    }

    [Theory]
    [InlineData("/item/default", 500, "")]
    [InlineData("/item/default", 200, "{}")]
    [InlineData("/skill", 200, "<html>")]
    public void A_failed_load_can_be_tried_again(string path, int status, string body)
    {
        using var game = new TestGame();
        // The replaced reply stays in force until Restore, so a new attempt before that would fail
        // as well.
        game.Wire.Answer(path, status, body);
        LogInWithoutCharacter(game);

        // Only a refusal has something to say; a reply that cannot be used leaves the button to try again.
        if (status != 200) game.Tap("#UIThongBao/btnClose");
        game.See("Thử lại");
        // Switching class must not open the way to creation while the load is still missing.
        game.Tap("#btnNextClass");
        Assert.False(game.CanTap("#btnCreate"));

        game.Wire.Restore(path);
        game.Tap("Thử lại");
        game.Tap("#btnCreate");
        game.See("#UIMain");
    }

    [Fact]
    public void Trying_again_after_a_failure_ends_with_one_character()
    {
        using var game = new TestGame();
        LogInWithoutCharacter(game);
        game.Wire.Answer("/character", 200, "<html>");
        game.Tap("#btnCreate");
        game.See("Tạo nhân vật thất bại");
        game.Tap("#UIThongBao/btnClose");
        game.Wire.Restore("/character");

        // Now the character gets made and just its selection is refused. The next tap must
        // therefore enter with that character; making another would break the count at the end.
        game.Wire.Refuse("/auth/select-character", "Máy chủ đang bận");
        game.Tap("#btnCreate");
        game.See("Máy chủ đang bận");
        game.Tap("#UIThongBao/btnClose");
        game.Wire.Restore("/auth/select-character");

        game.Tap("Vào game");
        game.See("#UIMain");
        Assert.Single(Made(game));
    }

    [Fact]
    public void Closing_leads_back_to_the_login_which_stays_stored()
    {
        using var game = new TestGame();
        LogInWithoutCharacter(game);
        game.Tap("#UITaoNhanVat/btnClose");
        game.See("#UILogin");
        Assert.False(UIObjNhanVatManager.instance.player.IsShown);

        // No login is submitted after the restart: the stored one leads straight back to creation,
        // as the account still has no character.
        game.Restart();
        game.See("#UITaoNhanVat");
    }

    [Fact]
    public void An_empty_slot_leads_here_and_back_and_then_to_a_second_character()
    {
        using var game = new TestGame();
        var first = game.LogIn();
        game.Tap("#btnSetting");
        game.Tap("Đổi nhân vật");
        game.Tap("Tạo nhân vật");
        // Reached from the selection screen, closing returns there and not to the login.
        game.Tap("#UITaoNhanVat/btnClose");
        game.See("#UIChonNhanVat");

        game.Tap("Tạo nhân vật");
        game.Tap("#btnCreate");
        game.See("#UIMain");
        Assert.NotEqual(first, CharacterManager.Current.CharacterId);
    }

    static List<Character> Made(TestGame game) =>
        game.Server.Read(work => Roster.Of(work, work.Get<LocalServer.Accounts.Account>("new")));

    /// <summary>
    /// Adds an account with no characters and logs in with it. The id must match the one Made looks
    /// up, and the password the one SubmitLogin uses. Age and community standards are confirmed
    /// first so that they do not stand in the way of the login.
    /// </summary>
    static void LogInWithoutCharacter(TestGame game)
    {
        game.Server.Do(work => work.Add(new LocalServer.Accounts.Account
        {
            Id = "new",
            UserName = "minh",
            DisplayName = "minh",
            PasswordHash = Passwords.Hash(Backstage.Password, 1),
        }));
        UserManager.ConfirmAge();
        UserManager.AcceptComunityStandards();
        game.SubmitLogin("minh");
        game.See("#UITaoNhanVat");
    }
}
