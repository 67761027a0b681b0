namespace TamHe.Engine.Physics;

/// <summary>Something that moves among colliders. Its own are those on and below its node.</summary>
public sealed class Body : Component
{
    Vector2? target;

    public Vector2 Position => Node.WorldPosition;

    /// <summary>Takes effect in this fixed step, after every component has had its turn.</summary>
    public void MoveTo(Vector2 world) => target = world;

    protected override void OnShown() => Stage.Current.Physics.Bodies.Add(this);

    protected override void OnHidden()
    {
        target = null;
        Stage.Current.Physics.Bodies.Remove(this);
    }

    internal void Move()
    {
        if (target is { } place) Node.WorldPosition = place;
        target = null;
    }
}
