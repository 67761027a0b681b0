/*
 * Shows one line of text on a plate fitted to it, and hides it after half a second. SetContent
 * does the whole round: it sets the text, shows the notice, sizes the plate and starts the delay
 * that ends in HideThongBao.
 */
namespace TamHe.Game.Battle.Effects;

/// <summary>The short notice over the board: a skill's name, or why something was refused.</summary>
sealed class ObjThongBaoDungVatPham : Component
{
    const float Seconds = 0.5f, WidestText = 900;

    static readonly Vector2 padding = new(20, 10);

    readonly Latest showing = new();
    Node rectBG = null!;
    Label txtThongBao = null!;

    public static ObjThongBaoDungVatPham instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<ObjThongBaoDungVatPham> instanceSlot = new();

    public void SetContent(string? text)
    {
        txtThongBao.Text = text.Escaped();
        SetActive(true);
        AdjustBackgroundSize();
        Routine.Start(async () =>
        {
            await Clock.DelaySeconds(Seconds, showing.Begin(this));
            HideThongBao();
        });
    }

    public void AdjustBackgroundSize()
    {
        // The label starts at size 0, so it has to be sized from its text each time, before the
        // plate is sized from the label. Text measuring 300 by 50 gives a label of 301 by 50 and a
        // plate of 321 by 60.
        txtThongBao.Node.Size = txtThongBao.Measure(WidestText) + Vector2.UnitX;
        rectBG.Size = txtThongBao.Node.Size + padding;
    }

    public void HideThongBao() => SetActive(false);

    protected override View Build() =>
        rectBG = Group(Picture(ArtNames.Ui.Kit.Plaque).Fill(-34, -16, -34, -16), txtThongBao = Caption(size: 48).Sized(0)).PoppingIn();

    protected override void OnCreate()
    {
        instance = this;
        HideThongBao();
    }

    protected override void OnHidden() => HideThongBao();
}
