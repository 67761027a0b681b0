namespace TamHe.Game.App.Kit;

/// <summary>The pieces that give the event, check-in, wheel and offering windows their common look.</summary>
static class Festive
{
    static readonly Clip breathing =
        new Clip(2.4f, loops: true).Track((node, t) => node.Scale = new(1, 1 + 0.025f * t), Ease.Wave);

    /// <summary>The character who presents a window.</summary>
    public static Image Host(string name) => Picture(name).Sized(306, 344).Playing(breathing);

    /// <summary>A scene with its host on the right and, on the left, a line that matters.</summary>
    public static Image Banner(string scene, Image host, View? line = null) =>
        Picture(scene).Holding(host.Pin(Anchor.Bottom, 262, 6), line?.Pin(Anchor.BottomLeft, 24, 24));

    /// <summary>A line for a banner: light text after an icon, on lacquer.</summary>
    public static Image Strip(string icon, Label text, float width = 540) =>
        Picture(ArtNames.Ui.Kit.Bar).Sized(width, 68).Holding(
            Icon(icon, 76).Pin(Anchor.Left, -4),
            text.OneLine().Fill(76, 0, 20, 2));

    /// <summary>An icon in a gilded frame.</summary>
    public static Image Framed(Image icon, float side) => Picture(ArtNames.Ui.Kit.Plaque).Sized(side).Holding(icon.Fill(side * 0.14f));

    public static Image Rays(float side) => Icon(ArtNames.Ui.Kit.Rays, side).Tinted(Color.Hex(0xf08a1c)).Spinning(16);

    public static Image CheckMark(float side) => Icon(ArtNames.Ui.Icons.Check, side).Hidden();

    /// <summary>A reward's amount, in the lower right corner of what holds it.</summary>
    public static Label Amount(float size = 34) =>
        Caption(size: size).OneLine().Right().High(size * 1.35f).Across(Anchor.Bottom, size * 0.18f, size * 0.36f);
}
