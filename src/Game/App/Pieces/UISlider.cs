/*
 * Draws a value against a maximum as a filled bar with text, plus a gold bar for the excess.
 */
namespace TamHe.Game.App.Pieces;

/// <summary>A value bar. What exceeds the maximum shows as a second bar over the first.</summary>
sealed class UISlider : Component
{
    Image imgFillAera = null!, imgFillAera2 = null!;
    Label txtValue = null!;
    long value, maxValue = 1;

    public Color color { get; init; } = Theme.Jade;
    public float Height { get; init; } = 48;

    public long GetValue() => value;

    public void SetValue(long value) => SetValue(value, maxValue);

    /// <summary>
    /// The fields are set first because Share divides by maxValue. For 150 of 100 the shares are
    /// 1.5 and 0.5, and the gold bar shows.
    /// </summary>
    public void SetValue(long value, long max)
    {
        (this.value, maxValue) = (value, max);
        imgFillAera.FillAmount = Share(value);
        imgFillAera2.SetActive(value > max);
        imgFillAera2.FillAmount = Share(value - max);
        SetText($"{value} / {max}");
    }

    /// <summary>
    /// Lasts until the next SetValue, which writes its own text.
    /// </summary>
    public void SetText(string text) => txtValue.Text = text;

    protected override View Build() =>
        Picture(ArtNames.Ui.Kit.Bar).Holding(
            imgFillAera = Picture(ArtNames.Ui.Kit.BarFill).Tinted(color).Fill(5),
            imgFillAera2 = Picture(ArtNames.Ui.Kit.BarFill).Tinted(Theme.Gold).Fill(5).Hidden(),
            txtValue = Caption(size: Math.Min(34, Height * 0.68f)).OneLine().Fill(14, 0, 14, 2)).Flattened();

    /// <summary>
    /// Dividing as double keeps the fraction that long division would drop; a maximum of zero or
    /// less gives 0.
    /// </summary>
    float Share(long amount) => maxValue > 0 ? (float)((double)amount / maxValue) : 0;
}
