/*
 * Walks the account screens as a player would: profile, settings, check-in, character choice,
 * password, story and sign-up. Each stop takes a running game and drives it by taps, waiting for a
 * text or node before it goes on. LogOut and LogInAgain join the stops that change accounts; those
 * end by logging the usual player in again, so that a later stop finds the main screen and the
 * account it expects. Where a screen needs a certain past, the stop writes it into the server
 * first.
 */
namespace TamHe.Game.Tests.Support;

static partial class Tour
{
    const string Agree = "#UIThongBao/btnConfirm", CloseNotice = "#UIThongBao/btnClose";

    /// <summary>
    /// Leaves the game on the login screen, where LogInAgain starts.
    /// </summary>
    public static void LogOut(TestGame game) => game.Taps("#btnSetting", "Đăng xuất");

    /// <summary>From the login screen to the main screen, for an account that exists.</summary>
    public static void LogInAgain(TestGame game, string name = Player, string password = Backstage.Password)
    {
        game.See("#UILogin");
        // Age and community standards are accepted by direct calls before the login is sent, so
        // this path taps through no screens for them.
        UserManager.ConfirmAge();
        UserManager.AcceptComunityStandards();
        game.SubmitLogin(name, password);
        game.See("#UIButtonMain");
        game.AtRest();
    }

    static void Profile(TestGame game)
    {
        game.Look("#UIMain", "main");
        game.Open("#ClickAvatar", "#UIInfoPlayer", "profile");
        game.Tap("#strengthItem/btnAdd");
        game.Sleep(0.1);
        game.Tap("#strengthItem/btnSub");
        game.Open("#btnChangeName", "#UIChangeName", "rename");
        game.Fill("#inputName", "Sơn Tinh");
        game.Taps("#btnAccept", Agree);
        game.Dismiss("Đổi tên thành công!");
        // The panel is not closed by a tap here: it has to go by itself once the new name is
        // accepted. The class panel below is held to the same.
        game.Gone("#UIChangeName");
        game.Open("#ClickChangeClass", "#UIDoiClassPlayer", "class");
        game.Open("#ClickDoiClass", "Phí chuyển đổi", "notice");
        game.Tap(Agree);
        game.Gone("#UIDoiClassPlayer");
        game.Close("#UIInfoPlayer");
    }

    static void Settings(TestGame game)
    {
        game.Open("#btnSetting", "#UISetting", "settings");
        game.Open("Xác thực email", "#UISettingEmail", "email");
        game.Fill("#inputEmail", "minh@example.com");
        game.Tap("#btnSubmit");
        game.Dismiss("Đã gửi yêu cầu xác thực email");
        game.Close("#UISettingEmail");
        game.Tap("Hướng dẫn chơi");
        // The guide has four pages and gets four taps on next: three turn the page, and the one on
        // (4/4) closes the guide.
        for (var page = 1; page <= 4; page++)
        {
            game.Look($"({page}/4)", $"guide-{page}");
            game.Tap("#ClickNext");
        }
        game.Gone("#UIHuongDanChoiGame");
    }

    static void CheckIn(TestGame game)
    {
        // The server must forget the last check-in before the restart, because the panel is
        // expected to open by itself as the game starts.
        game.Server.Change(Me, character => character.LastCheckIn = null);
        game.Restart();
        game.Look("#UIDiemDanh", "check-in");
        game.Open("#day14", "#UIXacNhanDiemDanh", "check-in-day");
        game.Tap("Nhận Quà");
        // The clock starts on the 14th, so day14 is claimed first and makes the count 1. Days 1 to
        // 6 are then made up one by one, each awaited by the count before it: 1/31 before day1,
        // 6/31 before day6, and 7/31 at the end, which the seven-day reward needs.
        for (var day = 1; day <= 6; day++)
        {
            game.See($"Đã điểm danh {day}/31");
            game.Taps($"#day{day}", "#UIXacNhanDiemDanh/btnConfirm", Agree);
        }
        game.See("Đã điểm danh 7/31");
        game.Tap("#point7Days/btnPoint");
        game.Dismiss("Chúc mừng");
        game.Close("#UIDiemDanh");
    }

    static void Characters(TestGame game)
    {
        game.Tap("#btnSetting");
        game.Open("Đổi nhân vật", "Lực chiến", "selection");
        game.Open("Tạo nhân vật", "#UITaoNhanVat", "creation");
        game.Hold("#btnSkill2");
        game.Look("Năng lượng", "skill");
        game.Release();
        // Creation is only looked at. Closing it returns to the selection, where the existing
        // character is tapped to play on.
        game.Taps("#UITaoNhanVat/btnClose", "Lực chiến");
        game.EnterMarket();
    }

    static void Password(TestGame game)
    {
        // An account of its own, since its password is changed and it is deleted in the end. The
        // usual player keeps the password that LogInAgain takes by default.
        game.Server.AddPlayer("an");
        LogOut(game);
        LogInAgain(game, "an");
        game.Tap("#btnSetting");
        game.Open("#ClickDoiMatKhau", "#UIDoiMatKhau", "password");
        game.Fill("#inputMKHienTai", Backstage.Password);
        game.Fill("#inputMKMoi", "mat-khau-2");
        game.Fill("#inputNhapLaiMK", "mat-khau-2");
        game.Taps("#btnDoiMatKhau", Agree);
        game.Dismiss("Đổi mật khẩu thành công");
        // No LogOut comes before this: the password change itself has to lead back to the login
        // screen, as the deletion below does.
        LogInAgain(game, "an", "mat-khau-2");
        game.Taps("#btnSetting", "Xóa tài khoản", Agree);
        LogInAgain(game);
    }

    static void Story(TestGame game)
    {
        var id = game.Server.AddPlayer("binh", character => (character.StoryIndex, character.StoryNode) = (9, "AI_CHAU"));
        LogOut(game);
        LogInAgain(game, "binh");
        game.Look("#playerTarget/btnLeft", "story-map");
        // The goal is read from the server, so the walk ends when count 11 is stored, two past the
        // 9 it began with.
        game.FollowStory(until: () => game.Server.Stored(id).StoryIndex == 11);
        game.Sleep(1);
        LogOut(game);
        LogInAgain(game);
    }

    static void SignUp(TestGame game)
    {
        LogOut(game);
        game.Look("#UILogin", "login");
        game.Open("Đăng ký", "#UITaoTaiKhoan", "sign-up");
        game.Fill("#inputUserName", "lan_anh");
        game.Fill("#inputPassWord", Backstage.Password);
        game.Fill("#inputPassword2", Backstage.Password);
        game.Fill("#email", "lan@example.com");
        game.Taps("#toggleDieuKhoan", "#btnTao");
        game.Dismiss("Tạo tài khoản thành công");

        game.Open("Quên mật khẩu?", "#UIQuenMatKhau", "reset");
        game.Fill("#inputUserName", "lan_anh");
        game.Fill("#inputEmail", "lan@example.com");
        game.Tap("Gửi yêu cầu");
        game.Dismiss("Đã gửi yêu cầu");

        // LogInAgain would not do here, as it waits for the main screen, and a new account must
        // first agree to a notice and create its character.
        game.SubmitLogin("lan_anh");
        game.Taps(Agree, "#btnCreate");
        game.Look("#UICotTruyenMoDau", "opening");
        game.Taps("#UICotTruyenMoDau/btnClose", "#UIHuongDanChoiGame/btnClose");
        game.Look("Còn sống à?", "dialogue");
        game.SkipDialogue();
        game.Look("#UIRewardStory", "story-reward");
        game.Tap("#UIRewardStory/Close");
        game.Close("#UIDiemDanh");
        LogOut(game);
        LogInAgain(game);
    }
}
