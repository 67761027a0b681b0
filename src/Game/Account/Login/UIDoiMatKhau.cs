/*
 * Checks the three inputs, asks for confirmation and then has AccountService change the password.
 * Change runs only on a yes, and afterwards closes both popups and logs the player out.
 */
using TamHe.Game.Account.Settings;

namespace TamHe.Game.Account.Login;

/// <summary>Changes the password, which logs the player out.</summary>
sealed partial class UIDoiMatKhau : PopupBasic
{
    public void DoiMatKhau()
    {
        if (Form.AnyEmpty(inputMKHienTai, inputMKMoi, inputNhapLaiMK)) Notice.Show(Form.Incomplete);
        else if (inputMKMoi.Text != inputNhapLaiMK.Text) Notice.Show("Mật khẩu mới không khớp");
        else if (inputMKMoi.Text == inputMKHienTai.Text) Notice.Show("Mật khẩu mới phải khác mật khẩu hiện tại");
        else Notice.Offer("Xác Nhận", "Bạn có chắc chắn muốn đổi mật khẩu không?", notice => Attempt(() => Change(notice)));
    }

    protected override void OnCreate() => Form.Chain(inputMKHienTai, inputMKMoi, inputNhapLaiMK);

    protected override void OnShown()
    {
        // Clears what was typed on an earlier showing, so that no password reappears.
        inputMKHienTai.Text = inputMKMoi.Text = inputNhapLaiMK.Text = "";
        inputMKHienTai.Focus();
    }

    async Task Change(UIThongBao confirmation)
    {
        // If this throws, the rest is skipped: the dialog stays open and the player stays logged
        // in.
        await AccountService.ChangePassword(inputMKHienTai.Text, inputMKMoi.Text);
        Close();
        confirmation.Close();
        UISetting.LogOut();
        Notice.Show("Đổi mật khẩu thành công");
    }
}
