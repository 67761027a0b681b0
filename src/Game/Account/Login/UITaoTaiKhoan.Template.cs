/*
 * Lays out the sign-up dialog and assigns its inputs, the terms checkbox and the create button,
 * whose look and state follow that checkbox.
 */
namespace TamHe.Game.Account.Login;

[Template("Prefabs/UI/Login/")]
sealed partial class UITaoTaiKhoan
{
    TextField inputUserName = null!, inputPassWord = null!, inputPassword2 = null!, email = null!;
    Toggle toggleDieuKhoan = null!;
    Button btnTao = null!;

    /// <summary>
    /// The password field has to come before its repeat, whose eye is given inputPassWord and would
    /// otherwise receive null.
    /// </summary>
    protected override View Build() =>
        Dialog("Tạo tài khoản",
            Form.Labelled("Tên tài khoản", inputUserName = Field("Chữ không dấu hoặc chữ số")),
            Form.Labelled("Mật khẩu", inputPassWord = PasswordField("Ít nhất 6 ký tự")),
            Form.Labelled("Nhập lại mật khẩu", inputPassword2 = PasswordField().WithEye(inputPassWord)),
            Form.Labelled("Email",
                Row(email = Field("Không bắt buộc").Growing(), IconButton(ArtNames.Ui.Icons.Info, ClickInfoEmail, 88))),
            toggleDieuKhoan = Checkbox("Tôi đồng ý với điều khoản sử dụng"),
            btnTao = Button("Tạo tài khoản", ClickTao));
}
