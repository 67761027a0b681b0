/*
 * Lays out the envelope window: a banner, the picture of envelopes, one gauge, a list of
 * milestones and one button. It is a plain Sheet without a time strip, so txtTime is not assigned
 * here and LoadTimeAsync has no label to write to. The button gets its handler in SetInfo.
 */
namespace TamHe.Game.Community.Events.Envelopes;

[Template(Folder)]
sealed partial class UISuKienBaoLiXi
{
    Image sliderTichLuy = null!;
    Label txtTichLuy = null!;
    Button btnDoiQua = null!;
    ListView milestones = null!;

    protected override View Build() =>
        Sheet(txtTitle = Heading(),
            Festive.Banner(ArtNames.Festival.Banners.LiXi, icon = Festive.Host(ArtNames.Festival.Hosts.OngDia)),
            Group(
                Festive.Rays(520),
                Picture(ArtNames.Festival.Parts.Envelopes).At(0, -8).Bobbing()).Growing(),
            Text("Gom bao lì xì trên bàn cờ để mở từng mốc lộc."),
            Gauge(68, sliderTichLuy = Filling(Theme.Health), txtTichLuy = Caption(size: 42)),
            milestones = List(4, new(190, 250), "Sự kiện này chưa có mốc quà").Tall(290),
            btnDoiQua = Button("Mở lì xì", tone: Tone.Gold).Wide(420));
}
