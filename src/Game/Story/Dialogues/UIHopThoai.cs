/*
 * Types out the lines of one story step, character by character, in two boxes. StartHoiThoai
 * awaits TextTyping for each line in turn, while the buttons and the popup's hiding steer the
 * running loop only through two flags, which it checks before each character.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Story.Tale;

namespace TamHe.Game.Story.Dialogues;

/// <summary>The plainer dialogue popup: a step's lines run on by themselves, in two boxes by turns.</summary>
[Template("Prefabs/UI/HoiThoai/")]
sealed class UIHopThoai : PopupBasic
{
    Button btnSkip = null!, btnTiepTuc = null!;
    UINoiDungHoiThoai noiDungTren = null!, noiDungDuoi = null!;
    /// <summary>
    /// Clearing isTyping ends just the current line, as TextTyping sets it again for the next;
    /// isStop holds for all that follow until the popup is shown again.
    /// </summary>
    bool isTyping, isStop;

    public UIAvatarPlayer UIAvatarPlayerTren { get; private set; } = null!;
    public UIAvatarPlayer UIAvatarPlayerDuoi { get; private set; } = null!;
    public UIAvatarEnemy UIAvatarEnemyDuoi { get; private set; } = null!;

    public async Task StartHoiThoai(int soHoiThoai)
    {
        await Delay(200);
        // A step without dialogue counts as an empty list. Even indexes go to the upper box, odd
        // ones to the lower.
        foreach (var (index, line) in (Map.HoiThoai_CotTruyens[soHoiThoai] ?? []).Index())
            await TextTyping(line[1] ?? "", index % 2 == 0 ? noiDungTren : noiDungDuoi);
    }

    public async Task TextTyping(string text, UINoiDungHoiThoai txtContent)
    {
        isTyping = true;
        txtContent.SetNoiDung("");
        // At 50 ms a character, a line of 40 takes about 2 seconds.
        for (var length = 1; length <= text.Length && isTyping && !isStop; length++)
        {
            txtContent.SetNoiDung(text[..length]);
            await Delay(50);
        }
        // Completes a line cut short by the button; after hiding, the box is left alone.
        if (!isStop) txtContent.SetNoiDung(text);
    }

    /// <summary>
    /// The loop notices this after its current delay, then the full line appears and the next
    /// begins at once.
    /// </summary>
    public void OnTiepTuc() => isTyping = false;

    public void Skip() => Close();

    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        btnTiepTuc.Clicked.Set(OnTiepTuc);
        btnSkip.Clicked.Set(Skip);
    }

    protected override void OnShown()
    {
        isStop = false;
        noiDungTren.SetNoiDung("");
        noiDungDuoi.SetNoiDung("");
    }

    protected override void OnHidden() => (isTyping, isStop) = (false, true);

    protected override View Build() =>
        Dialog("Hội thoại",
            Row(UIAvatarPlayerTren = Make<UIAvatarPlayer>().Sized(200), Well(noiDungTren = Box()).Growing()),
            Row(
                Well(noiDungDuoi = Box()).Growing(),
                UIAvatarPlayerDuoi = Make<UIAvatarPlayer>().Sized(200),
                UIAvatarEnemyDuoi = Make<UIAvatarEnemy>().Sized(200).Hidden()),
            Row(btnSkip = Button("Bỏ qua", tone: Tone.Lacquer), btnTiepTuc = Button("Tiếp tục")));

    static UINoiDungHoiThoai Box() => Make<UINoiDungHoiThoai>().High(300).Stretched();
}
