/*
 * Measures what the machine needs for one fixed picture drawn straight through SkiaSharp, so that
 * the frame times of the scenes can be judged as multiples of it. Recorder calls Sample before the
 * first recorded frame and every 200th after it, and the times of all bursts gather in one list.
 * Milliseconds is the median of that list and needs at least one Sample before it, as there is no
 * median of nothing.
 */
using System.Diagnostics;
using SkiaSharp;
using TamHe.Desktop.Windowing;

namespace TamHe.Bench;

/// <summary>What this machine takes for a backdrop, 72 sprites and five lines of text, without the engine.</summary>
sealed class Floor(GameWindow window)
{
    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    readonly SKImage backdrop = Blot(540, 960, corner: 0), sprite = Blot(56, 56, corner: 20);
    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKFont font =
        new(SKTypeface.FromStream(typeof(Stage).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf")), 20);
    readonly List<double> times = [];

    public double Milliseconds => Report.Percentile(times, 0.5);

    /// <summary>A machine's speed drifts, so the floor is taken in short bursts all through what it is compared with.</summary>
    public void Sample()
    {
        for (var frame = 0; frame < 20; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            // The sprites sink by 0.3 a frame, so they lie between whole pixels in most frames and
            // the smooth sampling has work to do.
            window.Draw(canvas => Draw(canvas, fall: frame * 0.3f));
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }

    void Draw(SKCanvas canvas, float fall)
    {
        canvas.DrawImage(backdrop, 0, 0, smooth);
        // Eight columns and nine rows, 58 apart: sprite 71 is in column 7 and row 8, at 446, 804
        // before the fall.
        for (var i = 0; i < 72; i++) canvas.DrawImage(sprite, 40 + i % 8 * 58, 340 + i / 8 * 58 + fall, smooth);
        for (var i = 0; i < 5; i++)
            canvas.DrawText("Lv.12 Tướng giữ ải 820 / 1000", 20, 40 + i * 30, SKTextAlign.Left, font, ink);
    }

    static SKImage Blot(int width, int height, float corner)
    {
        SKColor[] colors = [SKColors.Gold, SKColors.Maroon];
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var shader = SKShader.CreateLinearGradient(default, new(0, height), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.DrawRoundRect(0, 0, width, height, corner, corner, paint);
        return surface.Snapshot();
    }
}
