/*
 * Lays out the boss window under a banner with a countdown: the health bar, the points beside the
 * fight button, and the list of offers. The points show an ellipsis until the event's detail has
 * been drawn.
 */
namespace TamHe.Game.Community.Events.Boss;

[Template(Folder)]
sealed partial class UISuKienDanhBoss
{
    UISlider bossHP = null!;
    Label txtPoint = null!;
    ListView changePointParent = null!;
    Button btnDanhBoss = null!;

    protected override View Build() =>
        TimedSheet(ArtNames.Festival.Banners.SongDu, ArtNames.Festival.Hosts.ThuongLuong,
            bossHP = Bar(Theme.Health, 840, 64).Holding(Icon(ArtNames.Battle.Cells.MAU, 92).Pin(Anchor.Left, -28)),
            Row(
                txtPoint = Title("Điểm tích lũy: …", 40).Left().OneLine().Growing(),
                btnDanhBoss = Button("Đánh Boss", StartDanhBoss, Tone.Cinnabar)),
            changePointParent = List("Chưa có phần thưởng để đổi"));
}
