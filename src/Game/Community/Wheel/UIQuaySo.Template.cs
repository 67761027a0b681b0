
namespace TamHe.Game.Community.Wheel;

[Template("Prefabs/Events/QuaySos/")]
sealed partial class UIQuaySo
{
    Node tfDSQuaySo = null!, tfTam = null!;
    Button btnQuaySo = null!;
    Label txtHuongDan = null!, txtLuotQuay = null!;

    protected override View Build() =>
        Sheet("Vòng quay may mắn",
            Festive.Banner(ArtNames.Festival.Banners.HoiLang, Festive.Host(ArtNames.Festival.Hosts.ChuTeu),
                Festive.Strip(ArtNames.Items.Rewards.Item1005, Caption("Lượt quay còn lại:").Left()).Holding(
                    txtLuotQuay = Caption(size: 42).Tinted(Theme.Gold).OneLine().Fill(410, 0, 20, 2))),
            Group(
                // Only the pointer turns and the lamps pulse: the face with its turned wedges and spokes is one still
                // picture, rather than twenty turned shapes drawn again in every frame.
                Group(
                    Picture(ArtNames.Festival.Parts.WheelFace),
                    tfDSQuaySo = Group(),
                    Picture(ArtNames.Festival.Parts.WheelRim)).Fill().Flattened(),
                Picture(ArtNames.Festival.Parts.WheelLamps).Playing(new Clip(1, loops: true).Fade(1, 0.55f, Ease.Wave)),
                tfTam = Picture(ArtNames.Festival.Parts.WheelPointer).Node).Sized(808, 800),
            txtHuongDan = Text(size: 34).Growing(),
            btnQuaySo = Button("Quay", QuaySo, Tone.Gold).Wide(420));
}
