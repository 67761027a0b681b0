/*
 * Plays sign-up, login, restart and logout through the client's own screens. A TestGame stands for
 * the device: its Server holds the accounts, its Preferences outlive Restart, and its Wire counts
 * requests by path and can drop or replace their replies. The tests act by tapping and typing,
 * then check what is shown, what was sent and what static managers such as UserManager hold. An
 * answer set on the wire stays until Restore, so a retry has to restore the path first.
 */
using System.Net;

namespace TamHe.Game.Tests.Account;

public class LoginTests
{
    [Fact]
    public void The_first_start_leads_from_sign_up_to_the_main_screen()
    {
        using var game = new TestGame();
        using var script = File.OpenText(Path.Combine(AppContext.BaseDirectory, "scripts", "first-start.play"));
        Script.Run(game, script, TextWriter.Null);
        game.Snap("first-start");

        Assert.Equal("LOI", CharacterManager.Current.Class);
        Assert.Contains(CharacterManager.Current.Items, box => box.LevelItemInfo.Avatar == "cung_tre");
    }

    [Fact]
    public void The_next_start_logs_in_by_itself_until_the_player_logs_out()
    {
        using var game = new TestGame();
        game.SnapAtRest("login");
        game.LogIn();

        game.Restart();
        game.See("#UIMain");
        // The wire's count starts afresh with Restart, so the sign-in made by LogIn is not in it.
        // Zero here means the stored token alone brought the player back.
        Assert.Equal(0, game.Wire.Count("/auth/signin"));

        game.Tap("#btnSetting");
        game.Tap("Đăng xuất");
        game.Restart();
        // The login form still shows the name after a logout, while the empty request list proves
        // that no token was left to send.
        game.See("minh");
        Assert.Empty(game.Wire.Requests);
        // Negating the "or" demands that both confirmations are gone, not just one of them.
        Assert.False(UserManager.IsConfirmedAge() || UserManager.IsAcceptedComunityStandards());
    }

    [Fact]
    public void A_wrong_password_and_a_declined_age_question_both_leave_the_player_outside()
    {
        using var game = new TestGame();
        game.Server.AddPlayer("minh");
        game.Tap("#ClickLogin");
        game.Dismiss("Vui lòng nhập đầy đủ thông tin!");
        game.SubmitLogin("minh", "sai-mat-khau");
        game.Dismiss("Đăng nhập thất bại");

        // The password is right this time, so the age question comes up. Declining it must stop
        // the login before the characters are requested.
        game.SubmitLogin("minh");
        game.Tap("Huỷ");
        Assert.Equal(0, game.Wire.Count("/character"));

        // Nothing is typed again: the form keeps its name and password after the refusal, and
        // Enter in the password field submits them.
        game.Tap("#inputPassWord");
        game.Press(Key.Enter);
        game.Tap("Đồng ý");
        game.See("#UIMain");
    }

    /// <summary>
    /// A status of 0 stands for a dropped request, and any other is answered with the given reply.
    /// In the last case the selection itself succeeds, but with tokens the server never issued, so
    /// the failure only shows when connecting.
    /// </summary>
    [Theory]
    [InlineData("/auth/signin", 0, "", "Đăng nhập thất bại")]
    [InlineData("/auth/signin", 200, "{}", "Đăng nhập thất bại")]
    [InlineData("/character", 500, """{"message":"Hỏng rồi"}""", "Hỏng rồi")]
    [InlineData("/auth/select-character", 0, "", "Không thể kết nối")]
    [InlineData("/auth/select-character", 200, """{"accessToken":"a","refreshToken":"b"}""", "Kết nối thất bại")]
    public void A_failure_on_the_road_is_explained_and_can_be_retried(string path, int status, string reply, string message)
    {
        using var game = new TestGame();
        game.Server.AddPlayer("minh");
        // With the age confirmed beforehand, no question comes between the sign-in and the step
        // that is meant to fail.
        UserManager.ConfirmAge();

        // The skills are fetched alongside the connection; their own refusal would race it for the notice.
        game.Wire.Answer("/skill/character-skill/", 200, "[]");
        if (status == 0) game.Wire.Drop(path);
        else game.Wire.Answer(path, status, reply);

        game.SubmitLogin("minh");
        game.Dismiss(message);
        game.Wire.Restore(path);
        // The login button alone is enough for the retry, because the fields were not cleared by
        // the failure.
        game.Tap("#ClickLogin");
        game.See("#UIMain");
    }

    [Fact]
    public void A_reply_without_tokens_shows_nothing_of_its_own_and_one_without_characters_lists_none()
    {
        using var game = new TestGame();
        game.LogIn();

        // The start sends the stored token at once, before an answer can be set on the new wire.
        game.Wire.Meddler = request => request.Path == "/auth/refreshToken"
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("""{"accessToken":"a"}""") }
            : null;
        game.Restart();
        // The count rises when the request leaves, so the spinner must also be gone before the
        // reply can be taken as handled.
        game.Until(() => game.Wire.Count("/auth/refreshToken") == 1 && !Spinner.instance.IsShown);
        game.Wire.Meddler = null;
        // An absent notice cannot be waited for, so a late one gets half a second to appear.
        game.Sleep(0.5);
        Assert.False(game.Sees("#UIThongBao"));
        Assert.Equal(0, game.Wire.Count("/character"));

        // The same lack of an access token that passed silently at the start is explained here,
        // where the player pressed the button.
        game.Wire.Answer("/auth/signin", 200, """{"refreshToken":"b"}""");
        game.SubmitLogin("minh");
        game.Dismiss("Đăng nhập thất bại");

        game.Wire.Restore("/auth/signin");
        // A reply without a list counts as having no characters, which leads to the creation
        // screen instead of an error.
        game.Wire.Answer("/character", 200, "{}");
        game.Tap("#ClickLogin");
        game.See("#UITaoNhanVat");
    }

    [Fact]
    public void Stored_entries_that_cannot_be_decrypted_count_as_absent()
    {
        using var game = new TestGame();
        game.Preferences.SetString("username", "hỏng");
        game.Preferences.SetString("refreshToken", new string('A', 48));
        // The entries are written before the restart so that the starting client meets them. LogIn
        // then works only if the start ended at the login form.
        game.Restart();
        game.LogIn();
    }

    [Fact]
    public void A_login_elsewhere_throws_the_player_out_with_the_reason()
    {
        using var game = new TestGame();
        game.LogIn();
        // This player has no screen and stays connected until the test ends, so the login further
        // down has to succeed against a session that is still open.
        using var elsewhere = new WirePlayer(game.Server).LogIn("minh");

        game.Dismiss("vừa đăng nhập ở nơi khác");
        Assert.False(game.Sees("#UIMain"));
        game.SubmitLogin("minh");
        game.See("#UIMain");
    }

    [Fact]
    public void A_lost_connection_is_announced_until_it_is_back_and_a_forced_logout_ends_it_for_good()
    {
        using var game = new TestGame();
        game.LogIn(character => character.Level = 20);
        game.CutSocket();
        // The popup may not be registered yet while this polls, hence the null-conditional access.
        game.Until(() => PopupManager.Registered<UIThongBao>()?.Message == "Đang cố gắng kết nối lại...");
        game.Gone("#UIThongBao");

        game.Receive("system-event", new { code = "LOGOUT", message = "Máy chủ bảo trì" });
        game.Dismiss("Máy chủ bảo trì");
        // The cut above was followed by a reconnection, so an empty connection list shows that the
        // client let go after the forced logout.
        game.Until(() => game.Server.Read(work => work.Connections.Count == 0));
        Assert.Empty(AuthenticationService.LoadRefreshToken());
        // A forced logout removes the token but keeps the age confirmation, unlike a logout from
        // the settings, which clears it.
        Assert.True(UserManager.IsConfirmedAge());
    }

    [Fact]
    public void Sign_up_needs_the_terms_and_matching_passwords_and_its_email_serves_for_a_reset()
    {
        using var game = new TestGame();
        game.Tap("Đăng ký");
        game.Fill("#inputUserName", "lan_anh");
        // Enter moves on to the next field, so the typed texts land in the password and then in
        // its repetition, which is left one character short.
        game.Press(Key.Enter);
        game.Type("hoa-sen-1");
        game.Press(Key.Enter);
        game.Type("hoa-sen-");
        game.Fill("#email", "lan@example.com");
        // The unticked terms alone disable the button. The differing passwords do not, and are
        // only reported once it is pressed.
        Assert.False(game.CanTap("#btnTao"));
        game.Tap("#toggleDieuKhoan");
        game.Snap("sign-up");
        game.Tap("#btnTao");
        game.Dismiss("không khớp");
        game.Fill("#inputPassword2", "hoa-sen-1");
        game.Tap("#btnTao");
        game.Dismiss("Tạo tài khoản thành công");
        Assert.True(game.Wire.Last("/auth/signup").Headers.Contains("x-device-id"));

        game.Tap("Quên mật khẩu?");
        game.Fill("#inputUserName", "lan_anh");
        // The account exists but has another address, so the request is refused. The address given
        // at sign-up is accepted next.
        game.Fill("#inputEmail", "khac@example.com");
        game.Snap("reset");
        game.Tap("Gửi yêu cầu");
        game.Dismiss("không đúng");
        game.Fill("#inputEmail", "lan@example.com");
        game.Tap("Gửi yêu cầu");
        game.Dismiss("Đã gửi yêu cầu lấy lại mật khẩu");
        game.Gone("#UIQuenMatKhau");
    }
}
