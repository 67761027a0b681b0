using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>
/// One texture with copies of the small images in use. Whatever is drawn from it in a row reaches the graphics card as
/// one call, where each image of its own would be one.
/// </summary>
sealed class SharedTexture(SKSurface page, int side) : IDisposable
{
    // More is in sight than fits, or it would not be full again so soon. The rest is drawn from images of its own.
    const int FramesBetweenFillings = 180;

    readonly HashSet<Pixels> wanted = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    object filling = new();
    int age;

    public SKImage Image { get; private set; } = page.Snapshot();

    /// <summary>Null if the card has no room for it.</summary>
    public static SharedTexture? For(GRRecordingContext gpu, Viewport viewport)
    {
        var side = Math.Clamp((int)(3100 * viewport.Scale), 1000, gpu.MaxRenderTargetSize);
        return SKSurface.Create(gpu, budgeted: false, new SKImageInfo(side, side)) is { } page ? new(page, side) : null;
    }

    /// <summary>Where the image is. One that is not here yet may be in the next frame.</summary>
    public SKRect? Find(Pixels pixels)
    {
        if (pixels.Copy.Filling == filling) return pixels.Copy.Area;
        if (Math.Max(pixels.Size.Width, pixels.Size.Height) <= side / 5) wanted.Add(pixels);
        return null;
    }

    /// <summary>Between frames, while nothing waits to be drawn from the texture, it can change without being copied.</summary>
    public void BeginFrame()
    {
        age++;
        if (wanted.Count == 0) return;
        Image.Dispose();
        foreach (var pixels in wanted)
            if (!pixels.IsDropped && !pixels.IsDisposed) Admit(pixels);
        wanted.Clear();
        Image = page.Snapshot();
    }

    public void Dispose()
    {
        Image.Dispose();
        page.Dispose();
    }

    void Admit(Pixels pixels)
    {
        if (Reserve(pixels.Size.Width + 2, pixels.Size.Height + 2) is not { } slot)
        {
            if (age < FramesBetweenFillings) return;
            (filling, age) = (new object(), 0);
            shelves.Clear();
            return;
        }

        // The rim repeats the image's edge, so that smoothing does not reach into a neighbour.
        var area = SKRect.Inflate(slot, -1, -1);
        page.Canvas.DrawImage(pixels.Image, slot, SKSamplingOptions.Default, copying);
        page.Canvas.DrawImage(pixels.Image, area, SKSamplingOptions.Default, copying);
        pixels.Copy = (filling, area);
    }

    SKRect? Reserve(int width, int height)
    {
        var shelfHeight = (height + 15) / 16 * 16;
        var index = 0;
        while (index < shelves.Count && (shelves[index].Height != shelfHeight || shelves[index].Used + width > side)) index++;
        if (index == shelves.Count)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + shelfHeight > side) return null;
            shelves.Add((top, shelfHeight, 0));
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        return SKRect.Create(shelf.Used, shelf.Top, width, height);
    }
}
