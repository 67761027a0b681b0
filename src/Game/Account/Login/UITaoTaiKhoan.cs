/*
 * Validates the sign-up inputs and creates the account through AccountService. The terms checkbox
 * drives AllowCreation, which enables or greys the create button, so ClickTao does not check the
 * terms itself.
 */
namespace TamHe.Game.Account.Login;

/// <summary>Signs up. The player logs in afterwards, on the screen beneath.</summary>
sealed partial class UITaoTaiKhoan : PopupBasic
{
    Image _imgBgDieuKhoan => btnTao.Face!;
    Label _txtBtnTao => btnTao.Caption!;

    public async Task ClickTao()
    {
        // The e-mail is left out of the check because it is optional, and SignUp passes it on even
        // when empty.
        if (Form.AnyEmpty(inputUserName, inputPassWord, inputPassword2)) Notice.Show(Form.Incomplete);
        else if (inputPassWord.Text != inputPassword2.Text) Notice.Show("Mật khẩu lặp lại không khớp với nhau");
        else await Submit(SignUp, Otherwise("Tạo tài khoản thất bại"));
    }

    public void ClickInfoEmail() =>
        Notice.Show("Đăng ký email để lấy lại mật khẩu. Sau khi đăng ký, hãy kiểm tra email của bạn để xác nhận tài khoản");

    protected override void OnCreate()
    {
        Form.Chain(inputUserName, inputPassWord, inputPassword2);
        toggleDieuKhoan.Changed.Add(AllowCreation);
        // Changed reports only later changes, so the starting state is applied by hand.
        AllowCreation(toggleDieuKhoan.IsOn);
    }

    async Task SignUp()
    {
        await AccountService.SignUp(inputUserName.Text, inputPassWord.Text, email.Text);
        Close();
        Notice.Show("Tạo tài khoản thành công, hãy đăng nhập để tham gia trò chơi!");
    }

    void AllowCreation(bool allowed)
    {
        // Set first, because the colours and opacity below replace the usual disabled look.
        btnTao.Interactable = allowed;
        _imgBgDieuKhoan.Color = _txtBtnTao.Color = allowed ? Color.White : new Color(0.5f, 0.5f, 0.5f);

        // Greyed and faded too, as other disabled buttons are, its label could not be read.
        _imgBgDieuKhoan.Node.Opacity = 1;
    }
}
