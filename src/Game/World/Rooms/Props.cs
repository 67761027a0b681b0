namespace TamHe.Game.World.Rooms;

/// <summary>The words that rooms are furnished in. Places are those of a thing's feet, in world units.</summary>
static class Props
{
    /// <summary>Something that can be walked through, or behind.</summary>
    public static Node Decor(string sprite, float x, float y) =>
        WorldUi.Scenery(sprite).At(x, y).With(new SeeThrough()).Node;

    /// <summary>An obstacle with a straight front.</summary>
    public static Node Building(string sprite, float x, float y, float width, float depth = 0.9f) =>
        Decor(sprite, x, y).With(Collider.Box(width, depth, offset: new(0, depth / 2)));

    /// <summary>An obstacle that an avatar slides around.</summary>
    public static Node Post(string sprite, float x, float y, float radius = 0.3f) =>
        Decor(sprite, x, y).With(Collider.Circle(radius, offset: new(0, radius / 2)));

    public static Node Mirrored(this Node prop) => prop.Scaled(-prop.Scale.X, prop.Scale.Y);

    /// <summary>Leans in the wind.</summary>
    public static Node Swaying(this Node prop, float degrees = 1.2f) =>
        prop.Playing(new Clip(Period(prop, 3.5f), loops: true).Rotate(-degrees, degrees, Ease.Wave));

    /// <summary>Dips now and then, as a hen does.</summary>
    public static Node Pecking(this Node prop) =>
        prop.Playing(new Clip(Period(prop, 1.6f), loops: true).Rotate(0, -32 * Math.Sign(prop.Scale.X), Ease.Wave, end: 0.3f));

    /// <summary>A light that breathes, at a height above the prop's feet.</summary>
    public static Node Lit(this Node prop, uint color, float x, float y, float size = 2) =>
        prop.Holding(Picture(ArtNames.Ui.Kit.Glow).Sized(size).At(x, y).Tinted(Color.Hex(color)).Set(glow => glow.Glows = true)
            .Playing(new Clip(Period(prop, 1.5f), loops: true).Fade(0.3f, 0.6f, Ease.Wave)));

    /// <summary>A speck of light that wanders.</summary>
    public static Node Firefly(uint color, float x, float y) =>
        Group().At(x, y).Lit(color, 0, 1.2f, 0.7f).Lit(0xffffff, 0, 1.2f, 0.22f).Set(fly => fly.Bobbing(0.6f, Period(fly, 4)));

    // Neighbours keep different time.
    static float Period(Node prop, float about) => about * (1 + 0.2f * MathF.Sin(7 * prop.Position.X + 3 * prop.Position.Y));
}
