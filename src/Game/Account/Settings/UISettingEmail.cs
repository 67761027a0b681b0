/*
 * Shows the user's address and requests a verification mail for whatever the field holds on
 * submit. An address already verified is shown with both controls locked.
 */
namespace TamHe.Game.Account.Settings;

/// <summary>Asks for the mail that verifies the account's address.</summary>
sealed partial class UISettingEmail : PopupBasic
{
    public void SetData(User user)
    {
        inputEmail.Text = user.Email;
        if (!user.IsVerified) return;
        btnSubmit.Caption!.Text = "Da xac thuc";
        inputEmail.Interactable = btnSubmit.Interactable = false;
    }

    public Task OnTouchSubmit() => Submit(async () =>
    {
        // The return leaves only the lambda given to Submit, so an empty address ends in a notice
        // without a request.
        if (inputEmail.Text.Length == 0)
        {
            Notice.Show("Email không được để trống");
            return;
        }

        await AccountService.RequestVerification(inputEmail.Text);
        Notice.Show("Đã gửi yêu cầu xác thực email. Ban vào nhấn vào link để xác thực nhá");
    });
}
