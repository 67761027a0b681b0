namespace TamHe.Game.World.Rooms;

/// <summary>Lets the player see the own avatar through a tree or a house that it has walked behind.</summary>
sealed class SeeThrough : Component
{
    const float Faint = 0.45f, Speed = 4;

    // The avatar's figure, from its feet, in world units.
    static readonly Vector2 figure = new(0.8f, 1.8f);

    SpriteView? view;

    protected override void OnCreate() => view = Get<SpriteView>();

    protected override void OnLateUpdate()
    {
        var hidden = false;
        if (WorldSpaceManager.player?.Node is { } avatar && avatar.WorldPosition.Y > Node.WorldPosition.Y)
        {
            var feet = avatar.WorldPosition;
            hidden = view is { Sprite: { } picture }
                && picture.Frame.Transform(Matrix3x2.CreateScale(view.Unit) * Node.WorldMatrix)
                    .Overlaps(new(feet.X - figure.X / 2, feet.Y, figure.X, figure.Y));
        }
        var wanted = hidden ? Faint : 1;
        if (Node.Opacity != wanted) Node.Opacity = MoveTowards(Node.Opacity, wanted, Speed * Clock.DeltaTime);
    }

    static float MoveTowards(float from, float to, float step) => from < to ? Math.Min(to, from + step) : Math.Max(to, from - step);
}
