
/*
 * Lays out the exchange sheet: a banner with the smith and the player's points, the list of
 * offers, and a footer whose button leads to the screen where old items are turned into points.
 */
namespace TamHe.Game.Economy.Exchange;

[Template("Prefabs/MapWordSpace/UI/GhepTrangBi/")]
sealed partial class UIChonTrangBiGhep
{
    Label txtDiemTichLuy = null!;
    ListView tfContent = null!;

    protected override View Build() =>
        Sheet("Đổi trang bị",
            Festive.Banner(ArtNames.Festival.Banners.LoRen, Festive.Host(ArtNames.Festival.Hosts.ThoRen),
                Festive.Strip(ArtNames.Economy.Market.Point, txtDiemTichLuy = Caption(size: 40), 320)),
            tfContent = List("Lò rèn chưa có món nào"),
            Row(
                Text("Tách đồ cũ để lấy điểm.", 34).Left().Growing(),
                Button("Tách trang bị", ClickTachTrangBi, Tone.Gold)).Stretched());
}
