namespace TamHe.Game.Account.Settings;

[Template("Prefabs/UI/Setting/")]
sealed partial class UISetting
{
    ItemOnOffImage btnSound = null!, btnVibration = null!;
    Label txtVersion = null!;

    protected override View Build() =>
        Dialog("Cài đặt",
            Row(
                btnSound = Make(new ItemOnOffImage("Âm thanh")).Growing(5),
                btnVibration = Make(new ItemOnOffImage("Rung")).Growing(4)).Spaced(12),
            Well(
                Tile("gift", "Mã quà tặng", ClickGiftCode),
                Tile("scroll", "Hướng dẫn chơi", ClickHuongDanChoiGame),
                Tile("people", "Đổi nhân vật", ClickChonNhanVat),
                Tile("key", "Đổi mật khẩu", ClickDoiMatKhau),
                Tile("mail", "Xác thực email", ClickEmail),
                Row(Tile("lantern", "Hỗ trợ", ClickHoTro).Growing(), Tile("brush", "Góp ý", ClickGopY).Growing()).Spaced(12))
                .Set(well => well.Get<Layout>().Spacing = 12),
            Row(
                Button("Xóa tài khoản", ClickXoaTaiKhoan, Tone.Lacquer).Growing(),
                Button("Đăng xuất", LogOut, Tone.Cinnabar).Growing()),
            txtVersion = Text(size: 30).Tinted(Theme.Muted));

    static Button Tile(string icon, string name, Action onClick) =>
        Pressable(
            Card(Row(Icon("account/icons/" + icon, 84), Title(name, 40).Left().OneLine().Growing(), Icon("ui/icons/arrow", 48))),
            onClick);
}
