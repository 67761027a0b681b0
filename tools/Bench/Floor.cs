using System.Diagnostics;
using SkiaSharp;
using TamHe.Desktop.Windowing;

namespace TamHe.Bench;

/// <summary>What this machine takes for a backdrop, 72 sprites and five lines of text, without the engine.</summary>
static class Floor
{
    public static double Milliseconds(GameWindow window)
    {
        using var backdrop = Blot(540, 960, corner: 0);
        using var sprite = Blot(56, 56, corner: 20);
        using var typeface = SKTypeface.FromStream(typeof(Stage).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(typeface, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);

        return Report.Percentile(Enumerable.Range(0, 600).Select(frame =>
        {
            var started = Stopwatch.GetTimestamp();
            window.Draw(canvas =>
            {
                canvas.DrawImage(backdrop, 0, 0, smooth);
                for (var i = 0; i < 72; i++) canvas.DrawImage(sprite, 40 + i % 8 * 58, 340 + i / 8 * 58 + frame % 20 * 0.3f, smooth);
                for (var i = 0; i < 5; i++) canvas.DrawText("Lv.12 Tướng giữ ải 820 / 1000", 20, 40 + i * 30, SKTextAlign.Left, font, ink);
            });
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }), 0.5);
    }

    static SKImage Blot(int width, int height, float corner)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var shader = SKShader.CreateLinearGradient(default, new(0, height), [SKColors.Gold, SKColors.Maroon], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.DrawRoundRect(0, 0, width, height, corner, corner, paint);
        return surface.Snapshot();
    }
}
