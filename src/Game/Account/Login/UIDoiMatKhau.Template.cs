/*
 * Lays out the password dialog and assigns the inputs that DoiMatKhau checks when the button is
 * pressed.
 */
namespace TamHe.Game.Account.Login;

[Template("Prefabs/UI/Login/")]
sealed partial class UIDoiMatKhau
{
    TextField inputMKHienTai = null!, inputMKMoi = null!, inputNhapLaiMK = null!;
    Button btnDoiMatKhau = null!;

    /// <summary>
    /// Arguments are evaluated in order, so inputMKMoi is already assigned when the repeat field's
    /// eye is given it.
    /// </summary>
    protected override View Build() =>
        Dialog("Đổi mật khẩu",
            Form.Labelled("Mật khẩu hiện tại", inputMKHienTai = PasswordField().WithEye()),
            Form.Labelled("Mật khẩu mới", inputMKMoi = PasswordField("Ít nhất 6 ký tự")),
            Form.Labelled("Nhập lại mật khẩu mới", inputNhapLaiMK = PasswordField().WithEye(inputMKMoi)),
            btnDoiMatKhau = Button("Đổi mật khẩu", DoiMatKhau));
}
