namespace TamHe.Game.App.Kit;

/// <summary>The words that templates are written in. This file has the texts and pictures.</summary>
static partial class Ui
{
    /// <summary>Another component's template, nested in this one.</summary>
    public static T Make<T>() where T : Component, new() => Template.Make<T>();

    public static T Make<T>(T configured) where T : Component => Template.Make(configured);

    /// <summary>Body text, for paper.</summary>
    public static Label Text(string text = "", float size = 36) =>
        new Node { AutoSize = Axes.Both }
            .Attach(new Label { Text = text, FontSize = size, Color = Theme.OnPaper, Outline = Theme.Ink });

    /// <summary>Bold text, for paper.</summary>
    public static Label Title(string text = "", float size = 44) => Text(text, size).Set(label => label.Bold = true);

    /// <summary>Light, bold and outlined: it reads on anything.</summary>
    public static Label Caption(string text = "", float size = 36) => Title(text, size).Tinted(Theme.Cream);

    /// <summary>The text on a dialog's ribbon.</summary>
    public static Label Heading(string text = "") => Caption(text, 50).OneLine();

    /// <summary>A sprite stretched over its rectangle, which starts at the sprite's own size.</summary>
    public static Image Picture(string name)
    {
        var sprite = Art.Get(name);
        return new Node { Size = sprite.Frame.Size }.Attach(new Image { Sprite = sprite });
    }

    /// <summary>A square in which a sprite, set later, keeps its proportions.</summary>
    public static Image Icon(float side) => new Node().Attach(new Image { KeepsAspect = true }).Sized(side);

    public static Image Icon(string name, float side) => Icon(side).Set(icon => icon.Sprite = Art.Get(name));

    /// <summary>A sprite at its own size with its origin on the node: figures and scenery.</summary>
    public static SpriteView Figure(string? name = null) =>
        new Node().Attach(new SpriteView { Sprite = name is null ? null : Art.Get(name) });

    public static Block Solid(Color color, float cornerRadius = 0) =>
        new Node().Attach(new Block { Color = color, CornerRadius = cornerRadius });

    /// <summary>Darkens all that is behind. It is oversized, so that it still covers the screen while its popup zooms.</summary>
    public static Block Veil(float darkness = 0.6f) => Solid(Theme.Night.Alpha(darkness)).Fill(-300);

    public static Block Rule() => Solid(Theme.Muted.Alpha(0.35f), 2).High(4).Stretched();

    /// <summary>A value bar with its text.</summary>
    public static UISlider Bar(Color color, float width = 400, float height = 48) =>
        Make(new UISlider { color = color, Height = height }).Sized(width, height);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);

    public static T Snapped<T>(this T graphic) where T : Graphic => graphic.Set(g => g.SnapsToPixels = true);

    public static Label Left(this Label label) => label.Aligned(Anchor.Left);

    public static Label Right(this Label label) => label.Aligned(Anchor.Right);

    public static Label Aligned(this Label label, Vector2 alignment) => label.Set(l => l.Alignment = alignment);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Label OneLine(this Label label) => label.Set(l => l.Wraps = false);
}
