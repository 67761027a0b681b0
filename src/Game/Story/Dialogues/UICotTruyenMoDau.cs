/*
 * Shows the story's opening or ending text on a scroll and hands control on when the player closes
 * it. The caller sets the lines, then the closing action, then calls Play, which reads the lines
 * as they stand at that moment.
 */
using TamHe.Game.Account;
using TamHe.Game.Account.Guide;

namespace TamHe.Game.Story.Dialogues;

/// <summary>The opening and the ending: lines that come one after another. The guide follows when it is closed.</summary>
[Template("Prefabs/UI/HoiThoai/")]
sealed class UICotTruyenMoDau : PopupBasic
{
    /// <summary>
    /// Compared with an index that starts at 0, and the wait follows the line it belongs to:
    /// indexes 0 to 10 appear without a pause, later ones 200 ms apart.
    /// </summary>
    const int LinesAtOnce = 10;

    readonly Latest typing = new();
    UINoiDungHoiThoai txtContent = null!;

    public string[] noidung { get; set; } = [];

    public void SetNoiDung(string[] lines) => noidung = lines;

    public void Play() => Routine.Start(async () =>
    {
        var running = typing.Begin(this);
        var text = "<size=48><color=white>";
        foreach (var (index, line) in noidung.Index())
        {
            // The whole text so far is set again each time, so the opening size and colour tags
            // cover every line.
            txtContent.SetNoiDung(text += "<br>" + line);
            if (index >= LinesAtOnce) await Clock.Delay(200, running);
        }
    });

    /// <summary>The action runs when the guide is closed in its turn.</summary>
    public void AddActionClose(Action? action) => btnClose!.Clicked.Set(() =>
    {
        Close();
        PopupManager.Open<UIHuongDanChoiGame>().AddActionOnClose(() => action?.Invoke());
    });

    /// <summary>
    /// Skips the base's first-show work; the button gets its handler from AddActionClose.
    /// </summary>
    protected override void OnFirstShow() { }

    protected override View Build() =>
        Group(
            Scenery.Dusk(),
            Picture(ArtNames.Story.Dialogue.Scroll).Fill(70, 50, 70, 260)
                .Holding(txtContent = Make<UINoiDungHoiThoai>().Fill(70, 84, 70, 84)),
            Solid(Theme.Night.Alpha(0.8f), 28).Sized(760, 56).Pin(Anchor.Bottom, 0, 192)
                .Holding(Caption("Kéo cuộn giấy xuống để đọc lại từ đầu", 34).OneLine().Fill()),
            btnClose = Button("Tiếp tục").Wide(480).Pin(Anchor.Bottom, 0, 56)).Fill().Covering();
}
