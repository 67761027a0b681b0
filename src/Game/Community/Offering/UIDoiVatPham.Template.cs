/*
 * Lays out the offering's sheet: the makings that one tray takes, those the character holds, the
 * points of the silver and gold trays, and the button for the exchange. ShowDetail fills both
 * lists, both point labels and the button's caption from a single reply.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Community.Offering;

[Template("Prefabs/Events/HungVuong/")]
sealed partial class UIDoiVatPham
{
    ListView scrollNguyenLieuDoi = null!, scrollVatPhamDoi = null!;
    Label txtDiemMamVang = null!, txtDeimMamBac = null!;
    Button btnDoiDiem = null!;

    /// <summary>
    /// ShowDetail writes the price in gold here, over the plain caption that Build gave the button.
    /// </summary>
    Label btnDoiDiemText => btnDoiDiem.Caption!;

    protected override View Build() =>
        Sheet("Giỗ Tổ Hùng Vương",
            Festive.Banner(ArtNames.Festival.Banners.DenHung, Festive.Host(ArtNames.Festival.Hosts.LangLieu)),
            Title("Lễ vật cho một mâm", 38),
            scrollNguyenLieuDoi = List(4, ItemForge.Size, "Không cần lễ vật nào").Tall(ItemForge.Size.Y + 36),
            Title("Bạn đang có", 38),
            scrollVatPhamDoi = List(4, new(ItemKho.Side), "Bạn chưa có lễ vật nào").Tall(ItemKho.Side + 36),
            Row(
                Tray(ArtNames.Items.Events.EVENTMAMBAC2, "Điểm mâm bạc", txtDeimMamBac = Points()),
                Tray(ArtNames.Items.Events.EVENTMAMVANG2, "Điểm mâm vàng", txtDiemMamVang = Points())),
            btnDoiDiem = Button("Đổi", AskToExchange).Sized(420, 150));

    /// <summary>
    /// The points read +0 until ShowDetail replaces them.
    /// </summary>
    static Label Points() => Caption("+0", 56).Tinted(Theme.Gold).OneLine();

    static Node Tray(string sprite, string name, Label points) =>
        Plaque(Column(Row(Icon(sprite, 176), points), Caption(name, 36).OneLine()).Spaced(0)).Growing();
}
