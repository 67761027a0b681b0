/*
 * Requires both inputs, then asks AccountService to send the reset e-mail.
 */
namespace TamHe.Game.Account.Login;

/// <summary>Asks for a password reset by e-mail.</summary>
sealed partial class UIQuenMatKhau : PopupBasic
{
    public Task SendRequest() => Submit(async () =>
    {
        if (Form.AnyEmpty(inputUserName, inputEmail))
        {
            Notice.Show(Form.Incomplete);
            return;
        }

        // If this throws, the notice and Close below are skipped, so the dialog keeps its input
        // for another try.
        await AccountService.RequestPasswordReset(inputUserName.Text, inputEmail.Text);
        Notice.Show("Đã gửi yêu cầu lấy lại mật khẩu, vui lòng kiểm tra email");
        Close();
    }, Otherwise("Gửi yêu cầu thất bại"));

    protected override void OnCreate() => Form.Chain(inputUserName, inputEmail);
}
