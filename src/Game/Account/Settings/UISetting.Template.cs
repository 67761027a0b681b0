/*
 * Lays out the settings dialog: two switches, a well of tiles, the account buttons and a version
 * label. The click handlers, the state of the switches and the version text belong to the other
 * half of the class, which reaches the controls through these fields.
 */
namespace TamHe.Game.Account.Settings;

[Template("Prefabs/UI/Setting/")]
sealed partial class UISetting
{
    ItemOnOffImage btnSound = null!, btnVibration = null!;
    /// <summary>
    /// Built without text, so it stays blank until it is given some.
    /// </summary>
    Label txtVersion = null!;

    protected override View Build() =>
        Dialog("Cài đặt",
            Row(
                btnSound = Make(new ItemOnOffImage("Âm thanh")).Growing(5),
                btnVibration = Make(new ItemOnOffImage("Rung")).Growing(4)).Spaced(12),
            Well(
                Tile(ArtNames.Account.Icons.Gift, "Mã quà tặng", ClickGiftCode),
                Tile(ArtNames.Account.Icons.Scroll, "Hướng dẫn chơi", ClickHuongDanChoiGame),
                Tile(ArtNames.Account.Icons.People, "Đổi nhân vật", ClickChonNhanVat),
                Tile(ArtNames.Account.Icons.Key, "Đổi mật khẩu", ClickDoiMatKhau),
                Tile(ArtNames.Account.Icons.Mail, "Xác thực email", ClickEmail),
                Row(Tile(ArtNames.Account.Icons.Lantern, "Hỗ trợ", ClickHoTro).Growing(), Tile(ArtNames.Account.Icons.Brush, "Góp ý", ClickGopY).Growing()).Spaced(12))
                .Set(well => well.Get<Layout>().Spacing = 12),
            Row(
                Button("Xóa tài khoản", ClickXoaTaiKhoan, Tone.Lacquer).Growing(),
                Button("Đăng xuất", LogOut, Tone.Cinnabar).Growing()),
            txtVersion = Text(size: 30).Tinted(Theme.Muted));

    /// <summary>
    /// Makes the whole card pressable, not just its arrow. The growing title takes the spare width
    /// and pushes the arrow to the right edge, also in the two half-width tiles.
    /// </summary>
    static Button Tile(string icon, string name, Action onClick) =>
        Pressable(
            Card(Row(Icon(icon, 84), Title(name, 40).Left().OneLine().Growing(), Icon(ArtNames.Ui.Icons.Arrow, 48))),
            onClick);
}
