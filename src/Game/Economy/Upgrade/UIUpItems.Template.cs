/*
 * Lays out the upgrade sheet: the item and its next stats, the materials with their gauge, the gem
 * sockets with the chance, then the browser and the upgrade button. Build assigns the fields as it
 * creates the views, and the other methods write to them, so it must have run before SetInfo.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Upgrade;

[Template("Prefabs/UI/UpItems/")]
sealed partial class UIUpItems
{
    /// <summary>
    /// The same array is laid out in the row and searched for a free socket, so gems fill it in
    /// this order.
    /// </summary>
    readonly ItemNgocKham[] listNgocKham = ItemNgocKham.MakeSockets();

    ItemKho itemUp = null!;
    Label txtInfoItemUP = null!, txtChiSoUp = null!, txtItemNguyenLieu = null!, txtPriceUP = null!, hint = null!;
    Label txtTiLeThanhCong = null!, txtPhanTramNguyenLieuSlider = null!;
    Image imgFillAmonUP = null!;
    View tfItemNguyenLieu = null!;
    ScrollView scrollChosen = null!;
    Button btnUp = null!;

    /// <summary>
    /// The browser's tab names must keep their order: Lists treats tab 0 as materials and the other
    /// as gems. The button's caption is the price label, blank until the next level is known.
    /// </summary>
    protected override View Build() =>
        Sheet("Nâng cấp",
            Column(
                Plaque(Row(
                    itemUp = Make<ItemKho>(),
                    txtInfoItemUP = Caption().Left().High(170).Growing(),
                    Icon(ArtNames.Ui.Icons.Arrow, 56).Pulsing(0.15f),
                    txtChiSoUp = Caption(size: 34).Tinted(Theme.Jade).Left().OneLine().Sized(340, 180)).Spaced(12)),
                Row(
                    txtItemNguyenLieu = Title(size: 34).Left().OneLine().Growing(),
                    Gauge(52, imgFillAmonUP = Filling(Theme.Jade), txtPhanTramNguyenLieuSlider = Caption(size: 34)).Wide(400)),
                Picture(ArtNames.Ui.Kit.Well).High(ItemKho.Side + 24).Stretched().Holding(
                    hint = Text("Chạm vào trang bị bên dưới để làm nguyên liệu", 34).Fill(24),
                    scrollChosen = Scroll(tfItemNguyenLieu = Row().Spaced(8).Padded(8, 0), horizontal: true).Fill(5)),
                Row([.. listNgocKham, txtTiLeThanhCong = Title(size: 42).Right().OneLine().Growing()]).Spaced(14)).Spaced(10),
            Browser("Không còn gì để chọn", "Nguyên liệu", "Ngọc"),
            btnUp = Pressable(
                Picture(ArtNames.Ui.Kit.ButtonGold).Sized(420, 136).Holding(txtPriceUP = Caption(size: 38).Fill(20, 6, 20, 20)),
                ClickNangCap));
}
