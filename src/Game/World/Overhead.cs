using TamHe.Game.World.Rooms;

namespace TamHe.Game.World;

/// <summary>Draws a menu or a bubble over all the figures and scenery of its room.</summary>
/// <param name="staysInSight">Slides it out from behind the edges of the screen and the main screen's bars.</param>
sealed class Overhead(bool staysInSight = false) : Component
{
    static readonly Insets bars = new(1.9f, 3.4f, 1.9f, 2.3f);

    Vector2 home;

    protected override void OnCreate() => home = Node.Position;

    protected override void OnShown() => Node.DrawOver(FindAbove<RoomMap>()?.overhead);

    protected override void OnHidden() => Node.DrawOver(null);

    protected override void OnLateUpdate()
    {
        if (!staysInSight) return;
        Node.Position = home;
        var (box, room) = (Node.Bounds.Transform(Node.WorldMatrix), bars.Shrink(Stage.Current.Camera.Sight));
        Node.WorldPosition += Vector2.Max(room.Min - box.Min, Vector2.Zero) + Vector2.Min(room.Max - box.Max, Vector2.Zero);
    }
}
