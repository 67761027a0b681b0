namespace TamHe.Game.App.Kit;

static partial class Ui
{
    /// <summary>A progress bar around its <see cref="Filling"/>, perhaps with a count on it.</summary>
    public static Image Gauge(float height, Image filling, Label? count = null) =>
        Picture(ArtNames.Ui.Kit.Bar).High(height).Stretched().Holding(filling, count?.OneLine().Fill(14, 0, 14, 2));

    /// <summary>A count on a dark pill.</summary>
    public static Image Pill(Label count, float width, float height) =>
        Picture(ArtNames.Ui.Kit.Bar).Sized(width, height).Holding(count.OneLine().Fill(height / 5, 0, height / 5, 2));

    public static Image Filling(Color color) => Picture(ArtNames.Ui.Kit.BarFill).Tinted(color).Fill(5).Set(bar => bar.FillAmount = 0);

    /// <summary>Without a target the bar is empty.</summary>
    public static void SetProgress(this Image filling, int count, int target) =>
        filling.FillAmount = target > 0 ? (float)count / target : 0;
}
