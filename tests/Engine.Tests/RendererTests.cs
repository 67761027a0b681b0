using SkiaSharp;

namespace TamHe.Engine.Tests;

public class RendererTests : StageTest
{
    static readonly Viewport viewport = new(270, 480);

    [Fact]
    public void A_flattened_picture_looks_like_its_pieces_and_follows_every_change()
    {
        var label = new Node().Sized(600, 200).Attach(new Label { Text = "Ẩn <i>sĩ</i>", FontSize = 120, Outline = Color.Black });
        var block = new Node().Sized(200).At(0, 400).Attach(new Block { Color = Color.Hex(0xff0000) });
        var group = Stage.Canvas.Add(new Node().Holding(block, label).Flattened());
        using var settled = new Renderer();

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
            for (var frame = 0; frame < 10; frame++) settled.Screenshot(Stage, viewport);
            Assert.InRange(Difference(settled.Screenshot(Stage, viewport), new Renderer().Screenshot(Stage, viewport)), 0, 24);
        }
    }

    static int Difference(byte[] png, byte[] other)
    {
        using SKBitmap a = SKBitmap.Decode(png), b = SKBitmap.Decode(other);
        return a.Bytes.Zip(b.Bytes, (x, y) => Math.Abs(x - y)).Max();
    }
}
