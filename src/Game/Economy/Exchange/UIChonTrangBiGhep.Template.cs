
namespace TamHe.Game.Economy.Exchange;

[Template("Prefabs/MapWordSpace/UI/GhepTrangBi/")]
sealed partial class UIChonTrangBiGhep
{
    Label txtDiemTichLuy = null!;
    ListView tfContent = null!;

    protected override View Build() =>
        Sheet("Đổi trang bị",
            Festive.Banner("lo_ren", Festive.Host("tho_ren"),
                Festive.Strip("economy/market/point", txtDiemTichLuy = Caption(size: 40), 320)),
            tfContent = List("Lò rèn chưa có món nào"),
            Row(
                Text("Tách đồ cũ để lấy điểm.", 34).Left().Growing(),
                Button("Tách trang bị", ClickTachTrangBi, Tone.Gold)).Stretched());
}
