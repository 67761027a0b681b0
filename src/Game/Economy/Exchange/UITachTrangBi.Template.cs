/*
 * Lays out the melting screen from top to bottom: a banner with the points owned, the picked
 * items, a plaque with their number and worth beside the exchange button, and the boxes to pick
 * from. A tap in the lowest list goes to AddItemNguyenLieu, while the picked cells get their
 * action when the pick is drawn.
 */
using TamHe.Game.Economy.Cells;
using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Exchange;

[Template("Prefabs/MapWordSpace/UI/GhepTrangBi/")]
sealed partial class UITachTrangBi
{
    Label txtItemNguyenLieu = null!, txtPointAdding = null!, txtDiemTichLuy = null!;
    ListView tfItemNguyenLieu = null!;
    BoxList scrollKho = null!;
    Button btnDoiDiem = null!;

    protected override View Build() =>
        Sheet("Tách trang bị",
            Festive.Banner(ArtNames.Festival.Banners.LoLuyen, Festive.Host(ArtNames.Festival.Hosts.CocVang),
                Festive.Strip(ArtNames.Economy.Market.Point, txtDiemTichLuy = Caption(size: 34), 480)),
            tfItemNguyenLieu = List(5, new(ItemKho.Side), "Chạm vật phẩm bên dưới để bỏ vào lò").Tall(ItemKho.Side * 1.5f + 36),
            Plaque(Row(
                Column(
                    txtItemNguyenLieu = Caption(size: 34).Tinted(Theme.Gold).Left().OneLine(),
                    txtPointAdding = Caption(size: 34).Tinted(Theme.Gold).Left().OneLine()).Spaced(0).Growing(),
                btnDoiDiem = Button("Đổi điểm"))),
            scrollKho = Make(new BoxList("Không còn gì để tách", AddItemNguyenLieu)));
}
