/*
 * Lays out the login screen: scenery, title and heroes above a sheet with the inputs and buttons.
 * The buttons and the forgotten-password link call straight into UILogin's click methods, which
 * read the inputs assigned here.
 */
namespace TamHe.Game.Account.Login;

[Template("Prefabs/UI/Login/")]
sealed partial class UILogin
{
    TextField inputUserName = null!, inputPassWord = null!;
    Toggle toggleRememberMe = null!;
    Label txtVersion = null!;

    /// <summary>
    /// The sheet is pinned 64 above the bottom edge, which leaves room beneath it for the version
    /// caption at 14.
    /// </summary>
    protected override View Build() =>
        Group(
            Scenery.Dusk(),
            Picture(ArtNames.Account.Title).Pin(Anchor.Top, 0, -100).Bobbing(10, 4),
            Heroes.OnCrag().At(0, -226),
            Paper(null, null,
                inputUserName = Field("Tên tài khoản"),
                inputPassWord = PasswordField("Mật khẩu").WithEye(),
                Row(
                    toggleRememberMe = Checkbox("Ghi nhớ", isOn: true).Growing(),
                    Pressable(Column(Title("<u>Quên mật khẩu?</u>", 34)).Padded(8, 20), QuenMatKhau)),
                Row(
                    Button("Đăng ký", CreateTaiKhoan, Tone.Gold).Growing(2),
                    Button("Đăng nhập", ClickLogin).Growing(3))).Wide(880).Pin(Anchor.Bottom, 0, 64),
            txtVersion = Caption(size: 30).Pin(Anchor.Bottom, 0, 14)).Fill().Covering();
}
