/*
 * Works through the settings panel: switches, links, email, guide, password and account deletion.
 * OpenSettings logs in a level 20 character, opens the panel and returns the character's id for
 * checks on the server. Outcomes are read from the device's preferences and opened pages, from the
 * music playing, and from the server's data.
 */
using TamHe.Game.Account.Guide;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Account;

public class SettingsTests
{
    [Fact]
    public void Switches_are_stored_links_open_and_an_email_can_be_submitted()
    {
        using var game = new TestGame();
        OpenSettings(game);
        game.Tap("#btnSound");
        game.Snap("settings");
        game.Tap("#btnVibration");
        game.Tap("#btnVibration");
        // Sound is tapped once and ends at 0, vibration twice and ends at 1. The default of -1
        // would show that a switch was never stored.
        Assert.Equal((0, 1), (game.Preferences.GetInt("SoundEnabled", -1), game.Preferences.GetInt("VibrationEnabled", -1)));
        Assert.Null(AudioManager.instance.GetCurrentSoundPlaying());

        game.Tap("Hỗ trợ");
        game.Tap("Góp ý");
        // Only path and fragment are compared, so the check does not depend on the site's address.
        Assert.Equal(["/", "/#feedback"], game.Device.Browsed.Select(page => page.AbsolutePath + page.Fragment));

        game.Tap("Xác thực email");
        game.Fill("#inputEmail", "minh@example.com");
        game.Snap("email");
        game.Tap("#btnSubmit");
        game.See("Đã gửi yêu cầu xác thực email");
    }

    [Fact]
    public void The_title_tune_comes_back_with_the_sound_and_after_a_found_match_even_in_the_market()
    {
        using var game = TestGame.InMarket();
        Assert.Equal(AUDIO_NAME.CHO_TROI, Playing());
        game.Tap("#btnSetting");
        game.Tap("#btnSound");
        game.Tap("#btnSound");
        // Switching the sound off and on again starts the title tune, not the market's, although
        // the player is still in the market.
        Assert.Equal(AUDIO_NAME.INTRO, Playing());

        game.Tap("#UISetting/btnClose");
        game.Tap("#ClickTimTran");
        game.StartMatch();
        game.LoseMatch();
        game.CloseResult();
        // The tune changes some time after the result is closed, so it is polled for.
        game.Until(() => Playing() == AUDIO_NAME.INTRO);

        static string? Playing() => AudioManager.instance.GetCurrentSoundPlaying()?.name;
    }

    [Fact]
    public void The_guide_pages_through_and_runs_its_closing_action_once()
    {
        using var game = new TestGame();
        OpenSettings(game);
        var closings = 0;
        game.Tap("Hướng dẫn chơi");
        // The action can only be added once the guide is open, because until then no panel may be
        // registered.
        PopupManager.Registered<UIHuongDanChoiGame>()!.AddActionOnClose(() => closings++);
        // Next is pressed on all four pages. The first three presses turn the page and the fourth
        // closes the guide, which runs the action.
        for (var page = 1; page <= 4; page++)
        {
            game.See($"HƯỚNG DẪN ({page}/4):");
            game.SnapAtRest($"guide-{page}");
            game.Tap("#ClickNext");
        }
        game.Gone("#UIHuongDanChoiGame");

        // The reopened guide starts at page one again. Closing it must leave the count at 1, as
        // the action was used up by the first closing.
        PopupManager.Open<UIHuongDanChoiGame>();
        game.See("(1/4)");
        game.Tap("#UIHuongDanChoiGame/btnClose");
        Assert.Equal(1, closings);
    }

    [Fact]
    public void A_changed_password_logs_out_and_lets_the_player_back_in()
    {
        using var game = new TestGame();
        OpenSettings(game);
        game.Tap("#ClickDoiMatKhau");
        game.Fill("#inputMKHienTai", "doan-bua");
        game.Fill("#inputMKMoi", "mat-khau-2");
        game.Fill("#inputNhapLaiMK", "mat-khau-2");
        game.Snap("password");
        game.Tap("#btnDoiMatKhau");
        game.Tap("Đồng ý");
        game.Dismiss("Mật khẩu hiện tại không đúng");

        // Only the current password is filled in again, because the refused attempt leaves the new
        // one in its fields.
        game.Fill("#inputMKHienTai", Backstage.Password);
        game.Tap("#btnDoiMatKhau");
        game.Tap("Đồng ý");
        game.Dismiss("Đổi mật khẩu thành công");
        game.SubmitLogin("minh", "mat-khau-2");
        // The logout after the change cleared the age confirmation, so the question returns at the
        // next login.
        game.Tap("Đồng ý");
        game.See("#UIMain");
    }

    [Fact]
    public void Deletion_is_sent_once_and_wipes_the_account_and_the_device()
    {
        using var game = new TestGame();
        var characterId = OpenSettings(game);
        // Holding the request keeps the deletion under way while the second yes is pressed.
        game.Wire.Hold("/auth/delete-user");
        game.Tap("Xóa tài khoản");

        // No overlay covers the question while the request runs, but a second yes sends nothing.
        game.Tap("Đồng ý");
        game.Tap("Đồng ý");
        game.Wire.Restore("/auth/delete-user");

        game.See("#UILogin");
        Assert.Equal(1, game.Wire.Count("/auth/delete-user"));
        Assert.False(game.Preferences.HasKey("username") || game.Preferences.HasKey("refreshToken"));
        // Find gives null for a missing entry, so this shows that the character went together with
        // its account.
        Assert.Null(game.Server.Read(work => work.Find<Character>(characterId)));
    }

    [Fact]
    public void A_link_that_no_browser_opens_shows_its_address()
    {
        using var game = new TestGame();
        // The link then has no browser to go to, and the address must be shown for the player to
        // use.
        game.Device.HasNoBrowser = true;
        OpenSettings(game);
        game.Tap("Góp ý");
        game.See("Không mở được trình duyệt");
        game.See("/#feedback");
        game.SnapAtRest("no-browser");
    }

    static string OpenSettings(TestGame game)
    {
        var characterId = game.LogIn(character => character.Level = 20);
        game.Tap("#btnSetting");
        return characterId;
    }
}
