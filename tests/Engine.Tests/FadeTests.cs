/*
 * Checks how a dialog with EasesAsOne set looks while its opacity or scale is not yet 1. Open
 * builds the scene and fills dialog and host, so each test calls it first. The fade is held
 * against pixels blended here from two screenshots; growth is held against the same scene with
 * EasesAsOne off. Drawn turns a screenshot into raw bytes, which the two difference helpers
 * compare one by one.
 */
using SkiaSharp;

namespace TamHe.Engine.Tests;

public class FadeTests : StageTest
{
    static readonly Viewport viewport = new(270, 480);

    Node dialog = null!, host = null!;

    // Drawn once its pieces have settled at rest, so that the fade is all that differs.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.05f)]
    [InlineData(0.9f)]
    public void A_screen_that_fades_in_is_its_resting_picture_blended_with_what_is_behind(float opacity)
    {
        Open();
        dialog.SetActive(false);
        Step();
        var behind = Drawn(new Renderer());
        dialog.SetActive(true);
        Step();
        // One renderer draws both the resting frames and the faded one, so what it has settled on
        // carries over into the fade.
        using var settled = new Renderer();
        for (var frame = 0; frame < 8; frame++) Drawn(settled);
        var rest = Drawn(settled);

        dialog.Opacity = opacity;
        Step();

        // Drawn piece by piece, the paper would show through the title, the bar across it and the button.
        Assert.InRange(Difference(Drawn(settled), Blended(behind, rest, opacity)), 0, 2);
    }

    // Resampled, rather than drawn afresh at each size: edges differ a little, the place and size not at all.
    [Theory]
    [InlineData(0.88f, 0.3f)]
    [InlineData(0.88f, 1)]
    [InlineData(1.012f, 1)]
    public void A_screen_that_grows_as_it_opens_is_placed_and_sized_as_its_pieces(float scale, float opacity)
    {
        Open();
        (dialog.Scale, dialog.Opacity) = (new(scale), opacity);
        Step();
        var whole = Drawn(new Renderer());
        // Only this flag changes between the two pictures, and each has a new renderer, so the
        // second cannot reuse a picture made for the first.
        dialog.EasesAsOne = false;
        Assert.InRange(MeanDifference(whole, Drawn(new Renderer())), 0, 2.5);
    }

    // A figure that the screen borrows from another branch stays where that branch puts it, at its own size.
    [Fact]
    public void A_figure_drawn_over_a_screen_that_grows_keeps_its_own_place()
    {
        Open();
        var figure = Stage.Canvas.Add(new Node().Sized(500).At(-300, -600).With(new Block { Color = Color.Hex(0xd040a0) }));
        // The figure is a child of the canvas, so the dialog's scale of 0.88 must neither shrink
        // nor shift it, though it is drawn over a node inside the dialog.
        figure.DrawOver(host);
        dialog.Scale = new(0.88f);
        Step();
        var whole = Drawn(new Renderer());
        dialog.EasesAsOne = false;
        Assert.InRange(MeanDifference(whole, Drawn(new Renderer())), 0, 2.5);
    }

    const string Panel = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" data-slice="40">
          <rect x="2" y="2" width="116" height="116" rx="36" fill="#6a3b1c" stroke="#f3d27a" stroke-width="4"/>
        </svg>
        """;

    void Open()
    {
        var paper = new SvgSheet(Panel, null).Sprites("paper").Single();
        var title = new Label
        {
            Text = "Ẩn sĩ <i>Nguyễn</i>\nđổi trang bị",
            FontSize = 90,
            Outline = Color.Black,
            Color = Color.Hex(0xfff0c0),
        };
        // The veil of 1080 by 1920 reaches past its dialog of 800 by 1000, so a picture of the
        // dialog has to take in more than the dialog's own bounds.
        Stage.Canvas.Holding(
            new Node().Sized(1080, 1920).With(new Block { Color = Color.Hex(0x206040) }),
            new Node().Sized(300, 1800).At(-300, 0).Rotated(10).With(new Block { Color = Color.Hex(0xe0c040), CornerRadius = 40 }),
            dialog = new Node().Sized(800, 1000).At(20, 50).Holding(
                new Node().Sized(1080, 1920).With(new Block { Color = Color.Black.Alpha(0.4f) }),
                new Node().Sized(760, 900).With(new Image { Sprite = paper, Color = Color.Hex(0xffe0c0) }),
                new Node().Sized(700, 240).At(0, 260).With(title),
                new Node().Sized(300, 60).At(0, 200).Rotated(-8).With(new Block { Color = Color.Hex(0x3050a0), CornerRadius = 24 }),
                host = new Node().Sized(100).At(-300, -600),
                new Node().Holding(
                    new Node().Sized(400, 120).At(0, -200).With(new Image { Sprite = paper }),
                    new Node().Sized(400, 120).At(0, -200).With(new Label { Text = "Nhận", FontSize = 70 })).Flattened()));
        dialog.EasesAsOne = true;
        Step();
    }

    /// <summary>
    /// Decoded, because the bytes of two encoded screenshots would not line up pixel by pixel.
    /// </summary>
    byte[] Drawn(Renderer renderer)
    {
        using var bitmap = SKBitmap.Decode(renderer.Screenshot(Stage, viewport));
        return bitmap.Bytes;
    }

    /// <summary>
    /// With 40 behind, 200 in front and an opacity of 0.05, a byte becomes 40 + 0.05 * 160 = 48.
    /// </summary>
    static byte[] Blended(byte[] behind, byte[] front, float opacity) =>
        [.. behind.Zip(front, (b, f) => (byte)MathF.Round(b + opacity * (f - b)))];

    /// <summary>
    /// The largest gap, so a single wrong pixel fails the test. Bytes are subtracted as int and
    /// cannot wrap below zero.
    /// </summary>
    static int Difference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Max();

    /// <summary>
    /// The average lets thin edges differ: one byte in a hundred that is 250 off gives 2.5, the
    /// most that the growth tests allow.
    /// </summary>
    static double MeanDifference(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();
}
