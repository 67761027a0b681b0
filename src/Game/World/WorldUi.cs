namespace TamHe.Game.World;

/// <summary>The pieces that the world's templates share.</summary>
static class WorldUi
{
    /// <summary>One of the sizes that art is rasterised at, so that figures are drawn pixel for pixel.</summary>
    public static readonly float FigureScale = MathF.Sqrt(0.5f);

    /// <summary>A sprite of the world, measured in its units.</summary>
    public static SpriteView Scenery(string name) => Figure(name).Snapped().Set(view => view.Unit = 1 / Stage.PixelsPerUnit);

    /// <summary>A small name board that fits its text.</summary>
    public static Node Sign(Label text) =>
        Panel(ArtNames.World.Marks.Sign, new Insets(34, 8, 34, 14), text).Flattened().With(new Nameplate()).Node;

    /// <summary>The button that opens over an opponent.</summary>
    public static Node FightMenu(string text, Action onClick) =>
        Column(Button(text, onClick, Tone.Cinnabar).Set(button => button.Caption!.Fill(96, 4, 24, 16))
            .Set(button => button.Wide(button.Caption!.Measure().X + 150))
            .Holding(Icon(ArtNames.World.Marks.Swords, 100).Pin(Anchor.Left, -2, 8)))
            .PoppingIn().With(new Overhead(isMenu: true)).Hidden().Node;
}
