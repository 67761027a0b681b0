namespace TamHe.Game.Account.Settings;

[Template("Prefabs/UI/Setting/")]
sealed partial class UISetting
{
    ItemOnOffImage btnSound = null!, btnVibration = null!;
    Label txtVersion = null!;

    protected override View Build() =>
        Dialog("Cài đặt",
            btnSound = Make(new ItemOnOffImage("Âm thanh")),
            btnVibration = Make(new ItemOnOffImage("Rung")),
            Row(Button("Xóa tài khoản", ClickXoaTaiKhoan, Tone.Lacquer).Growing(), Button("Đăng xuất", LogOut, Tone.Cinnabar).Growing()),
            txtVersion = Text(size: 30).Tinted(Theme.Muted));
}
