using System.Diagnostics;
using SkiaSharp;

namespace TamHe.Engine.Graphics;

/// <summary>Draws a stage, always on the same kind of canvas.</summary>
public sealed class Renderer : SceneWalker, IDisposable
{
    // A few pieces that come into view, as on a board, are not worth a walk to find their art: they are looked at one by
    // one. A screen that opens has dozens.
    const int GraphicsOfAScreen = Stage.FewGraphics;

    static readonly SKColor letterbox = new(0x12, 0x08, 0x06);

    readonly Painter drawer = new() { KeepsResting = true }, finder = new();
    readonly Flattener flattener = new();
    Painter painter = null!;
    Stage? lastStage;
    int graphicsShown;
    SharedTexture? shared;
    SKNoDrawCanvas? nowhere;
    Rehearsal? rehearsal;
    SKCanvas canvas = null!;
    Matrix3x2 screenToDevice;

    /// <summary>How long one frame may spend on art that is new to it. The rest follows in later frames.</summary>
    public TimeSpan? RasterAllowance { get; set; }

    /// <summary>
    /// How long a frame that shows something new waits for its art, which is made on every core at once rather than one
    /// drawing after another on this thread. What is not done by then follows in later frames.
    /// </summary>
    internal TimeSpan LongestWaitForArt { get; init; } = TimeSpan.FromMilliseconds(10);

    /// <summary>
    /// How long after its update began a frame may go on waiting for new art, past <see cref="LongestWaitForArt"/>. One
    /// that has gone past its showing already is shown at the next either way, and whole, rather than held back for a
    /// frame more that brings the rest.
    /// </summary>
    internal TimeSpan ArtWithinFrame { get; init; } = TimeSpan.FromMilliseconds(22);

    /// <summary>What a frame drawn straight into memory may cost on one core, in nanoseconds, before it is shared out.</summary>
    internal float SharedFrom
    {
        get => drawer.SharedFrom;
        init => drawer.SharedFrom = value;
    }

    /// <summary>Whether the last frame lacks a large drawing that is still being rasterised.</summary>
    public bool LeftHole { get; private set; }

    /// <summary>Whether the last frame had pixels for every drawing in it.</summary>
    public bool ShowedAll { get; private set; } = true;

    /// <summary>How many flattened pictures are being made on other threads.</summary>
    internal int PicturesComing => flattener.Coming;

    // The pixels of the art are kept once for the process, however many stages show it, so stages draw in turn.
    /// <param name="memory">The surface that the canvas draws straight into, if there is one: costly pictures are then
    /// drawn on several cores at once.</param>
    public void Draw(Stage stage, SKCanvas target, Viewport viewport, SKSurface? memory = null)
    {
        lock (PixelStore.Turn) DrawFrame(stage, target, viewport, memory);
    }

    void DrawFrame(Stage stage, SKCanvas target, Viewport viewport, SKSurface? memory = null)
    {
        PixelStore.BeginFrame(viewport);
        RasterCache.BeginFrame(RasterAllowance);
        var isFirst = canvas is null;
        if (isFirst && target.Context is { } gpu) (shared, rehearsal) = (SharedTexture.For(gpu, viewport), new Rehearsal());
        (canvas, screenToDevice) = (target, viewport.ScreenToDevice);
        shared?.BeginFrame();
        flattener.BeginFrame(viewport, waitsForPictures: RasterAllowance is null);
        var come = stage.GraphicsShown - graphicsShown;
        var isNew = stage != lastStage || come >= GraphicsOfAScreen;
        if (RasterAllowance is not null && (isNew || come > 0)) FindNewArt(stage, viewport, isNew);
        stage.GraphicsCome.Clear();
        (lastStage, graphicsShown, painter) = (stage, stage.GraphicsShown, drawer);
        painter.BeginFrame(target, screenToDevice, shared, memory);
        if (!isFirst) Rehearse();
        target.Clear(letterbox);
        ClipTo(new Rect(Vector2.Zero, Stage.CanvasSize));
        Walk(stage);
        painter.EndFrame();
        target.RestoreToCount(1);
        (LeftHole, ShowedAll) = (RasterCache.LeftHole, !RasterCache.LeftOut);
    }

    // A walk that paints nothing finds the art; pictures already flattened are taken as they are. When only a few
    // graphics came, as a dialog's frame does before its rows, they alone are painted nowhere.
    void FindNewArt(Stage stage, Viewport viewport, bool walks)
    {
        var target = canvas;
        var nowhere = Nowhere(viewport);
        (canvas, painter, flattener.IsLooking) = (nowhere, finder, true);
        RasterCache.BeginFrame(TimeSpan.Zero);
        finder.BeginFrame(nowhere, screenToDevice);
        ClipTo(new Rect(Vector2.Zero, Stage.CanvasSize));
        LookAt(stage, walks);
        AwaitArt(stage);
        (canvas, flattener.IsLooking) = (target, false);
        RasterCache.BeginFrame(RasterAllowance);
    }

    void LookAt(Stage stage, bool walks)
    {
        if (walks) Walk(stage);
        else
            foreach (var graphic in stage.GraphicsCome)
                if (graphic.IsRunning && ToScreen(stage, graphic.Node) is { } toScreen)
                    finder.Draw(graphic, toScreen, new Rect(Vector2.Zero, Stage.CanvasSize), 1);
    }

    // The thread would only wait, so the outcome of a request that comes meanwhile is handled, and what it brings is in
    // this frame: the request that a screen makes as it opens, for its rows, is often answered before its art is made.
    void AwaitArt(Stage stage)
    {
        var most = LongestWaitForArt == Timeout.InfiniteTimeSpan
            ? LongestWaitForArt
            : TimeSpan.FromTicks(Math.Max(LongestWaitForArt.Ticks, (ArtWithinFrame - Stopwatch.GetElapsedTime(stage.SteppedAt)).Ticks));
        var (since, art) = (Stopwatch.GetTimestamp(), RasterCache.AllStarted());
        while (!art.IsCompleted)
        {
            var left = most == Timeout.InfiniteTimeSpan ? most : most - Stopwatch.GetElapsedTime(since);
            if (left != Timeout.InfiniteTimeSpan && left <= TimeSpan.Zero) return;
            Task.WaitAny([art, stage.MainThread.ReplyPosted()], left);
            if (art.IsCompleted || !stage.MainThread.HasReplyAhead) continue;

            var shown = stage.GraphicsShown;
            stage.RunReplies();
            LookAt(stage, stage.GraphicsShown - shown >= GraphicsOfAScreen);
            art = RasterCache.AllStarted();
        }
    }

    // Where a node is drawn, as the walk places it: a guest by its host's view.
    static Matrix3x2? ToScreen(Stage stage, Node node)
    {
        var (top, host) = (node, default(Node));
        for (var above = node; above is not null; above = above.Parent) (top, host) = (above, host ?? above.Host);
        while (host is not null && host.Parent is not null) host = host.Parent;
        var root = host ?? top;
        if (root == stage.Canvas) return node.WorldMatrix * Camera.CanvasView;
        if (root == stage.World) return node.WorldMatrix * stage.Camera.WorldView;
        return null;
    }

    /// <summary>
    /// Draws a frame only to learn its art, which is then made on all cores at once; the next frame of the same scene is
    /// whole. What is drawn on the canvas meanwhile is not to be shown.
    /// </summary>
    public void Prepare(Stage stage, SKCanvas target, Viewport viewport)
    {
        var allowance = RasterAllowance;
        RasterAllowance = TimeSpan.Zero;
        lock (PixelStore.Turn)
        {
            DrawFrame(stage, target, viewport);
            RasterCache.AwaitStarted(Timeout.InfiniteTimeSpan);
        }
        RasterAllowance = allowance;
    }

    /// <summary>Draws on the CPU and returns a PNG file's bytes.</summary>
    public byte[] Screenshot(Stage stage, Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(stage, surface.Canvas, viewport, surface);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        shared?.Dispose();
        nowhere?.Dispose();
    }

    // Kept from one frame to the next: a match brings a few new graphics in most of its frames.
    SKNoDrawCanvas Nowhere(Viewport viewport)
    {
        nowhere?.RestoreToCount(1);
        if (nowhere is null || nowhere.DeviceClipBounds.Size != new SKSizeI(viewport.Width, viewport.Height))
        {
            nowhere?.Dispose();
            nowhere = new SKNoDrawCanvas(viewport.Width, viewport.Height);
        }
        return nowhere;
    }

    protected override void Visit(Node node, in Matrix3x2 toScreen, float opacity)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;
            if (graphic.IsManyPieces && flattener.Flatten(graphic, toScreen, Clip) is { } flat)
                painter.Draw(flat, toScreen, opacity);
            else painter.Draw(graphic, toScreen, Clip, opacity);
        }
    }

    protected override bool VisitAsOne(Node node, in Matrix3x2 toScreen, float opacity)
    {
        if (flattener.Flatten(node, toScreen, Clip) is not { } flat) return false;
        painter.Draw(flat, toScreen, opacity);
        return true;
    }

    protected override void BeginClip() => ClipTo(Clip);

    protected override void EndClip() => canvas.Restore();

    void Rehearse()
    {
        if (rehearsal is not { IsOver: false }) return;
        canvas.Save();
        painter.Draw(rehearsal, Matrix3x2.CreateTranslation(Stage.CanvasSize / 2), new Rect(Vector2.Zero, Stage.CanvasSize), 1);
        canvas.Restore();

        // Or the clearing that follows would throw it away undrawn.
        (canvas.Context as GRContext)?.Flush();
    }

    void ClipTo(Rect screen)
    {
        var area = screen.Transform(screenToDevice);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
    }
}
