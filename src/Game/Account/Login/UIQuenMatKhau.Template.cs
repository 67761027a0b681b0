/*
 * Lays out the reset dialog and assigns the two inputs that SendRequest reads when the button is
 * pressed. Both are null until Build runs.
 */
namespace TamHe.Game.Account.Login;

[Template("Prefabs/UI/Login/")]
sealed partial class UIQuenMatKhau
{
    TextField inputUserName = null!, inputEmail = null!;

    protected override View Build() =>
        Dialog("Quên mật khẩu",
            Text("Nhập tài khoản và email đã đăng ký để nhận hướng dẫn đặt lại mật khẩu."),
            Form.Labelled("Tên tài khoản", inputUserName = Field()),
            Form.Labelled("Email", inputEmail = Field()),
            Button("Gửi yêu cầu", SendRequest));
}
