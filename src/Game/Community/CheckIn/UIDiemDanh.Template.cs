
/*
 * Lays out the check-in sheet: a banner with the attendance count, a gauge with three gift markers
 * over it, and the grid of days. The 7, 15 and 30 given to the markers do double duty: they set
 * each gift's place along the gauge and are matched with the points of the server's milestones.
 */
namespace TamHe.Game.Community.CheckIn;

[Template(Folder)]
sealed partial class UIDiemDanh
{
    public const string Folder = "Prefabs/UI/UIDiemDanh/";

    Image processSlider = null!;
    UIPoint point7Days = null!, point15Days = null!, point30Days = null!;
    Label txtAttended = null!;
    ListView contentDays = null!;

    protected override View Build() =>
        Sheet("Điểm danh",
            Festive.Banner(ArtNames.Festival.Banners.SomMai, Festive.Host(ArtNames.Festival.Hosts.GaTrong), Festive.Strip(ArtNames.Ui.Icons.Check, txtAttended = Caption())),
            Group(
                Gauge(44, processSlider = Filling(Theme.Jade)).Across(Anchor.Top, -50, UIPoint.Side / 2),
                point7Days = Make(new UIPoint(7)),
                point15Days = Make(new UIPoint(15)),
                point30Days = Make(new UIPoint(30))).Sized(896, 164),
            contentDays = List(7, UIDay.Size, "Tháng này chưa có lịch điểm danh"));
}
