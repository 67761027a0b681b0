namespace TamHe.Game.Account.Login;

[Template("Prefabs/UI/Login/")]
sealed partial class UIDoiMatKhau
{
    TextField inputMKHienTai = null!, inputMKMoi = null!, inputNhapLaiMK = null!;
    Button btnDoiMatKhau = null!;

    protected override View Build() =>
        Dialog("Đổi mật khẩu",
            Form.Labelled("Mật khẩu hiện tại", inputMKHienTai = Field("", TextContent.Password)),
            Form.Labelled("Mật khẩu mới", inputMKMoi = Field("Ít nhất 6 ký tự", TextContent.Password)),
            Form.Labelled("Nhập lại mật khẩu mới", inputNhapLaiMK = Field("", TextContent.Password)),
            btnDoiMatKhau = Button("Đổi mật khẩu", DoiMatKhau));
}
