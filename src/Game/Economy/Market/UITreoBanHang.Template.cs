/*
 * Lays out the stall screen with the listed goods on top, the stock below and a hint that tells
 * what a tap in each does.
 */
namespace TamHe.Game.Economy.Market;

[Template("Prefabs/UI/ChoTroi/")]
sealed partial class UITreoBanHang
{
    UIDSKhoItem KhoItem = null!;
    UIDSKyGui KyGui = null!;

    protected override View Build() =>
        Stall("Gian hàng", ArtNames.Festival.Banners.PhoHang, ArtNames.Festival.Hosts.OngChu,
            [KyGui = Make<UIDSKyGui>(), Title("Hàng trong kho", 38), KhoItem = Make<UIDSKhoItem>()],
            Text("Chạm hàng trong kho để treo bán, chạm mẹt để lấy về.", 34).Left());
}
