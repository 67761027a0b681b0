/*
 * Builds the dialog and, within the same expression, assigns the two controls that SetData and
 * OnTouchSubmit use; they are null until Build has run.
 */
namespace TamHe.Game.Account.Settings;

[Template("Prefabs/UI/Setting/")]
sealed partial class UISettingEmail
{
    TextField inputEmail = null!;
    Button btnSubmit = null!;

    protected override View Build() =>
        Dialog("Xác thực email",
            Text("Email đã xác thực giúp bạn lấy lại mật khẩu khi lỡ quên."),
            inputEmail = Field("Email của bạn"),
            btnSubmit = Button("Gửi xác thực", OnTouchSubmit));
}
