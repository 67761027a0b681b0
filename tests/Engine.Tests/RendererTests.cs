using SkiaSharp;

namespace TamHe.Engine.Tests;

public class RendererTests : StageTest
{
    static readonly Viewport viewport = new(270, 480);

    // A window's frames do not wait for a picture, which is made on another thread and used from the frame it is ready.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flattened_picture_looks_like_its_pieces_and_follows_every_change(bool paced)
    {
        var label = new Node().Sized(600, 200).Attach(new Label { Text = "Ẩn <i>sĩ</i>", FontSize = 120, Outline = Color.Black });
        var block = new Node().Sized(200).At(0, 400).Attach(new Block { Color = Color.Hex(0xff0000) });
        var group = Stage.Canvas.Add(new Node().Holding(block, label).Flattened());
        using var settled = new Renderer { RasterAllowance = paced ? TimeSpan.FromMilliseconds(5) : null };

        Action[] changes =
        [
            () => { },
            () => label.Text = "Nguyễn",
            () => label.Color = Color.Hex(0x00ff00),
            () => label.Alignment = Anchor.TopLeft,
            () => block.Node.Width = 400,
            () => block.Node.Opacity = 0.5f,
            () => block.SetActive(false),
            () => group.Position = new(200, -400),
            () => group.Scale = new(-1, 1),
        ];
        foreach (var change in changes)
        {
            change();
            Step();
            var pieces = new Renderer().Screenshot(Stage, viewport);
            for (var frame = 0; frame < 10 || settled.PicturesComing > 0 && frame < 10_000; frame++)
                Assert.InRange(Difference(settled.Screenshot(Stage, viewport), pieces), 0, 24);
            Assert.Equal(0, settled.PicturesComing);
            Assert.InRange(Difference(settled.Screenshot(Stage, viewport), pieces), 0, 24);
        }
    }

    // A settled sprite that is scaled is drawn from a tinted copy on the faster path, which rounds its edges a little
    // differently; a wrong tint, opacity or place would be off by far more. The last is as large as a dialog's picture.
    [Theory]
    [InlineData(100, 200, 1, 1, 4)]
    [InlineData(101, 202, 1, 1, 4)]
    [InlineData(102.6f, 197.3f, 0.5f, 1, 4)]
    [InlineData(102.6f, 197.3f, 0.8f, 1.37f, 16)]
    [InlineData(102.6f, 197.3f, 0.8f, 16.3f, 16)]
    public void A_tinted_sprite_at_rest_looks_the_same_once_it_has_settled(
        float x, float y, float opacity, float scale, int most)
    {
        const string drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 40">
              <rect width="48" height="40" fill="#2a6"/><circle cx="24" cy="20" r="17" fill="#c33"/>
            </svg>
            """;
        var sprite = new SvgSheet(drawing, null).Sprites("stone").Single();
        Stage.Canvas.Add(new Node().Sized(1080, 1920).Attach(new Block { Color = Color.Hex(0x203040) }));
        var stone = new Node().At(x, y).Attach(new SpriteView { Sprite = sprite, Color = Color.Hex(0xffd080) });
        Stage.Canvas.Add(stone);
        (stone.Node.Opacity, stone.Node.Scale) = (opacity, new(scale));
        Step();

        using var settled = new Renderer();
        for (var frame = 0; frame < 5; frame++) settled.Screenshot(Stage, viewport);
        Assert.InRange(Difference(settled.Screenshot(Stage, viewport), new Renderer().Screenshot(Stage, viewport)), 0, most);
    }

    // Far more drawings than the frame's own allowance would make one after another: as many as a screen brings, or the
    // few of a dialog's frame. A frame waits for them as long as it may, or for as long as its own time allows.
    [Theory]
    [InlineData(24, false)]
    [InlineData(3, false)]
    [InlineData(24, true)]
    public void Art_that_comes_into_view_is_all_drawn_in_its_first_frame(int count, bool byFrame)
    {
        var sprites = Enumerable.Range(0, count).Select(i => new SvgSheet($$"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="{{8 + i % 12}}" fill="#{{i * 10:x2}}6a30"/></svg>
            """, null).Sprites("dot").Single()).ToList();
        using var renderer = byFrame
            ? new Renderer
            {
                RasterAllowance = TimeSpan.FromTicks(1),
                LongestWaitForArt = TimeSpan.Zero,
                ArtWithinFrame = TimeSpan.FromMinutes(1),
            }
            : new Renderer { RasterAllowance = TimeSpan.FromTicks(1), LongestWaitForArt = Timeout.InfiniteTimeSpan };
        renderer.Screenshot(Stage, viewport);

        for (var i = 0; i < sprites.Count; i++)
            Stage.Canvas.Add(new Node().At(-400 + i % 6 * 160, -300 + i / 6 * 160).Attach(new SpriteView { Sprite = sprites[i] }));
        Step();
        var first = renderer.Screenshot(Stage, viewport);
        Assert.True(renderer.ShowedAll);
        Assert.InRange(Difference(first, new Renderer().Screenshot(Stage, viewport)), 0, 4);
    }

    // A frame that waits for its art handles a reply that comes meanwhile, and draws what it brings. Here the art is made
    // by the reply alone, so the frame would wait in vain for it if it left the reply for later.
    [Fact]
    public void A_reply_that_comes_while_a_frame_waits_for_its_art_is_drawn_in_that_frame()
    {
        var sprite = new SvgSheet("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="16" fill="#6a30c0"/></svg>
            """, null).Sprites("dot").Single();
        using var renderer = new Renderer { RasterAllowance = TimeSpan.FromTicks(1), LongestWaitForArt = TimeSpan.FromSeconds(30) };
        renderer.Screenshot(Stage, viewport);

        var art = new TaskCompletionSource<Raster>();
        var drawing = sprite.Drawing!;
        drawing.Coming = art.Task;
        Stage.Canvas.Add(new Node().Sized(160).Attach(new SpriteView { Sprite = sprite }));
        Step();
        var rows = new Node().Sized(300, 100).At(0, 500).Attach(new Block { Color = Color.Hex(0xd02020) });
        Stage.MainThread.PostReply(() =>
        {
            Stage.Canvas.Add(rows);
            art.SetResult(drawing.Rasterise(1));
        });

        var first = renderer.Screenshot(Stage, viewport);
        Assert.True(art.Task.IsCompleted);
        Assert.True(renderer.ShowedAll);
        Assert.InRange(Difference(first, new Renderer().Screenshot(Stage, viewport)), 0, 4);
    }

    // Bands meet where the rounding of their edges falls, one row apart or many. Stripes of a row or two, each of its own
    // colour, show a band drawn out of place or a row that no band covers; the curves of shapes that cross from one band
    // into the next are smoothed a little differently in each, so they are left out.
    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 7)]
    [InlineData(1.5f, 13)]
    [InlineData(0.77f, 40)]
    public void A_drawing_made_in_bands_looks_as_it_does_made_whole(float scale, int bands)
    {
        var stripes = string.Concat(Enumerable.Range(0, 80).Select(i =>
            $"""<rect y="{i * 2}" width="{120 + i}" height="{1 + i % 2}" fill="#{i * 3:x2}{255 - i * 3:x2}{i % 7 * 36:x2}"/>"""));
        var drawing = new SvgSheet($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 160">
              <linearGradient id="day" x2="0" y2="1">
                <stop offset="0" stop-color="#4f8fd0"/><stop offset="1" stop-color="#ffe6b0"/>
              </linearGradient>
              <rect width="240" height="160" fill="url(#day)"/>{stripes}
            </svg>
            """, null).Sprites("stripes").Single().Drawing!;
        drawing.Prepare();
        var (whole, banded) = (drawing.Rasterise(scale, bands: 1), drawing.Rasterise(scale, bands));
        using SKBitmap a = SKBitmap.FromImage(whole.Image), b = SKBitmap.FromImage(banded.Image);
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        Assert.InRange(a.Bytes.Zip(b.Bytes, (x, y) => Math.Abs(x - y)).Max(), 0, 2);
    }

    // Art long out of sight is let go on a worker; what comes back into view is made again, never drawn from what is gone.
    [Fact]
    public void Art_left_unseen_is_let_go_and_made_again_when_it_returns()
    {
        var sprite = new SvgSheet("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="16" fill="#3a6"/></svg>
            """, null).Sprites("dot").Single();
        var dot = new Node().Sized(200).Attach(new Image { Sprite = sprite });
        Stage.Canvas.Add(dot);
        Step();
        using var renderer = new Renderer();
        var seen = renderer.Screenshot(Stage, viewport);
        var made = Assert.Single(sprite.Drawing!.Rasters);

        dot.SetActive(false);
        Step();
        using (var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height)))
            for (var frame = 0; frame < 2000 && sprite.Drawing.Rasters.Count > 0; frame++)
                renderer.Draw(Stage, surface.Canvas, viewport, surface);
        Assert.Empty(sprite.Drawing.Rasters);
        Assert.True(made.IsDropped);
        Assert.True(SpinWait.SpinUntil(() => made.IsDisposed, TimeSpan.FromSeconds(30)));

        dot.SetActive(true);
        Step();
        Assert.Equal(0, PixelsApart(seen, renderer.Screenshot(Stage, viewport)));
        Assert.NotSame(made, Assert.Single(sprite.Drawing.Rasters));
    }

    [Fact]
    public void Poses_that_place_the_same_pieces_alike_share_one_picture()
    {
        const string drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 20"><rect width="60" height="20" fill="#c33"/></svg>
            """;
        var arm = new SvgSheet(drawing, null).Sprites("arm").Single();
        var (raised, lowered) = (Matrix3x2.CreateRotation(0.6f), Matrix3x2.CreateRotation(-0.6f));
        Sprite Posed(string name, Matrix3x2 pose) => new(name, [(arm, pose), (arm, Matrix3x2.CreateTranslation(0, 40))]);
        var (first, again, other) = (Posed("wave_00", raised), Posed("wave_08", raised), Posed("wave_04", lowered));
        var framed = new Sprite("wave_00", first.Pieces) { Frame = new Rect(-80, -80, 160, 160) };

        Assert.Equal(first.Serial, again.Serial);
        Assert.NotEqual(first.Serial, other.Serial);
        Assert.NotEqual(first.Serial, framed.Serial);

        var figure = new Node().Scaled(4).Attach(new SpriteView());
        Stage.Canvas.Add(new Node().At(0, 0).Holding(figure).Flattened());
        using var settled = new Renderer();
        foreach (var pose in (Sprite[])[first, other, again, other])
        {
            figure.Sprite = pose;
            Step();
            for (var frame = 0; frame < 5; frame++) settled.Screenshot(Stage, viewport);
            Assert.InRange(Difference(settled.Screenshot(Stage, viewport), new Renderer().Screenshot(Stage, viewport)), 0, 4);
        }
    }

    // What one frame of a screen that opens draws: turned and glowing pictures, a veil, a panel stretched but for its
    // borders, letters with outlines, clipped and repeated pictures, a dial, strokes, each over some and under others.
    void Opening()
    {
        const string drawing = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 600">
              <circle cx="300" cy="300" r="280" fill="#e8861c" opacity=".7"/><path d="M300 40 360 540H240z" fill="#fff"/>
            </svg>
            """;
        const string panel = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 120" data-slice="40">
              <rect x="2" y="2" width="116" height="116" rx="36" fill="#6a3b1c" stroke="#f3d27a" stroke-width="4"/>
            </svg>
            """;
        var star = new SvgSheet(drawing, null).Sprites("star").Single();
        var paper = new SvgSheet(panel, null).Sprites("paper").Single();
        for (var i = 0; i < 24; i++)
        {
            var turned = new Node().At(-390 + i % 4 * 260, -800 + i * 70).Rotated(i * 17).Faded(0.6f + i % 3 * 0.2f);
            Stage.Canvas.Add(turned.With(new SpriteView { Sprite = star, Glows = i % 5 == 0 }));
        }
        var title = new Label { Text = "Ẩn sĩ <i>Nguyễn</i>\nđổi trang bị", FontSize = 90, Outline = Color.Black };
        var stroke = new Polyline { Points = [new(-450, -500), new(-200, -300), new(-420, -160)], Thickness = 30 };
        (title.Color, stroke.Color) = (Color.Hex(0xfff0c0), Color.Hex(0xc03030));
        Stage.Canvas.Holding(
            new Node().Sized(1080, 1920).With(new Block { Color = Color.Black.Alpha(0.5f) }),
            new Node().Sized(760, 900).At(0, 100).Rotated(4).With(new Image { Sprite = paper, Color = Color.Hex(0xffe0c0) }),
            new Node().Sized(700, 240).At(0, 420).With(title),
            new Node().Sized(300, 60).At(0, 200).Rotated(-8).With(new Block { Color = Color.Hex(0x3050a0), CornerRadius = 24 }),
            new Node().Sized(420).At(-150, -150).With(new Image { Sprite = star, FillMode = ImageFill.Radial, FillAmount = 0.6f }),
            new Node().Sized(420, 120).At(150, -420).With(new Image { Sprite = paper, FillAmount = 0.4f }),
            new Node().Sized(500, 200).At(0, -650).Rotated(20).With(new Image { Sprite = star, Repeat = new(0.3f, 0, 2.5f, 1) }),
            new Node().Sized(260).At(250, -120).With(new Dial { Color = Color.Hex(0x40e080) }),
            new Node().Sized(18, 1400).At(-500, 0).With(new Block { Color = Color.Hex(0x80c0ff).Alpha(0.4f), CornerRadius = 9 }),
            new Node().With(stroke));
        Step();
    }

    [Fact]
    public void A_frame_held_back_and_drawn_on_one_or_several_cores_comes_out_as_drawn_at_once()
    {
        Opening();
        var atOnce = Drawn(new Renderer(), straight: true);
        Assert.Equal(0, PixelsApart(atOnce, Drawn(new Renderer { SharedFrom = float.PositiveInfinity })));

        // Where a band cuts across a turned picture or below a rounded corner, an edge is traced from the cut, and may take
        // or leave a pixel.
        Assert.InRange(PixelsApart(atOnce, Drawn(new Renderer { SharedFrom = 0 })), 0, 16);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_graphic_that_fails_while_clipping_leaves_what_follows_unclipped(bool straight)
    {
        Opening();
        var whole = Drawn(new Renderer { SharedFrom = 0 }, straight);
        Stage.Canvas.Add(new Node().Sized(100).Attach(new Failing())).Node.SendToBack();
        Step();
        Assert.Equal(0, PixelsApart(whole, Drawn(new Renderer { SharedFrom = 0 }, straight)));
        Assert.Single(Faults);
        Faults.Clear();
    }

    sealed class Dial : Graphic
    {
        protected override void Draw(Painter painter)
        {
            painter.DrawArc(Node.Bounds, 0.7f, 24, Color);
            painter.PushSectorClip(Node.Bounds.Inflate(-40), 0.3f);
            painter.FillRect(Node.Bounds, Color.Hex(0xf0f0f0), cornerRadius: 30);
            painter.PopClip();
        }
    }

    sealed class Failing : Graphic
    {
        protected override void Draw(Painter painter)
        {
            painter.PushClip(new Rect(0, 0, 1, 1));
            painter.PushSectorClip(new Rect(0, 0, 1, 1), 0.1f);
            throw new InvalidOperationException("A drawing that fails.");
        }
    }

    byte[] Drawn(Renderer renderer, bool straight = false)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using (renderer) renderer.Draw(Stage, surface.Canvas, viewport, straight ? null : surface);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static int Difference(byte[] png, byte[] other)
    {
        using SKBitmap a = SKBitmap.Decode(png), b = SKBitmap.Decode(other);
        return a.Bytes.Zip(b.Bytes, (x, y) => Math.Abs(x - y)).Max();
    }

    static int PixelsApart(byte[] png, byte[] other)
    {
        using SKBitmap a = SKBitmap.Decode(png), b = SKBitmap.Decode(other);
        return a.Pixels.Zip(b.Pixels).Count(pair => pair.First != pair.Second);
    }
}
