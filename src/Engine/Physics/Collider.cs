namespace TamHe.Engine.Physics;

/// <summary>A box or a circle about its node, in world units. Solid ones stop bodies; triggers report them.</summary>
public sealed class Collider : Component
{
    Collider(Vector2 halfSize, float radius) => (HalfSize, Radius) = (halfSize, radius);

    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }

    /// <summary>The tag of the collider's node.</summary>
    public string? Tag => Node.Tag;

    // Both shapes are a box with rounded corners: a circle has no box, and a box no rounding.
    Vector2 HalfSize { get; }
    float Radius { get; }

    internal Body? Body { get; private set; }
    internal Vector2 Center { get; set; }

    public static Collider Box(float width, float height, bool trigger = false, Vector2 offset = default) =>
        new(new Vector2(width, height) / 2, 0) { IsTrigger = trigger, Offset = offset };

    public static Collider Circle(float radius, bool trigger = false, Vector2 offset = default) =>
        new(Vector2.Zero, radius) { IsTrigger = trigger, Offset = offset };

    protected override void OnShown()
    {
        Body = FindAbove<Body>();
        Stage.Current.Physics.Colliders.Add(this);
    }

    protected override void OnHidden() => Stage.Current.Physics.Colliders.Remove(this);

    internal void Locate() => Center = Node.WorldPosition + Offset;

    /// <summary>The shortest move that takes this collider out of another; null when they are apart.</summary>
    internal Vector2? Escape(Collider other)
    {
        var between = Center - other.Center;
        var side = new Vector2(between.X < 0 ? -1 : 1, between.Y < 0 ? -1 : 1);
        var gap = Vector2.Abs(between) - HalfSize - other.HalfSize;
        var reach = Radius + other.Radius;
        if (gap.X <= 0 && gap.Y <= 0)
            return side * (gap.X > gap.Y ? new Vector2(reach - gap.X, 0) : new Vector2(0, reach - gap.Y));

        var outside = Vector2.Max(gap, Vector2.Zero);
        var distance = outside.Length();
        return distance < reach ? side * outside / distance * (reach - distance) : null;
    }
}
