/*
 * Lays out the notice and fills the fields that SetInfo and the countdown work on. A press outside
 * the paper closes it only while SetInfo leaves btnOutside interactable, and the bar stays hidden
 * until ShowDeadline.
 */
namespace TamHe.Game.App;

[Template("Prefabs/UI/")]
sealed partial class UIThongBao
{
    Label txtTitle = null!, txtInfo = null!;
    Button btnConfirm = null!, btnCancel = null!, btnOutside = null!;
    View answers = null!;
    UISlider deadline = null!;

    protected override View Build() =>
        Modal(
            btnOutside = Area(Close).Fill(),
            Paper(txtTitle = Heading(), btnClose = CloseButton(),
                Column(txtInfo = Text(size: 42).With(new RichTextLinkHandler())).Padded(0, 36),
                deadline = Bar(Theme.Cinnabar, 600, 44).Hidden(),
                answers = Row(
                    btnCancel = Button("Huỷ", tone: Tone.Cinnabar),
                    btnConfirm = Button("Đồng ý")).Spaced(40)).Wide(860).At(0, 0));
}
