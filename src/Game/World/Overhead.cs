using TamHe.Game.World.Rooms;

namespace TamHe.Game.World;

/// <summary>Draws a menu or a bubble over all the figures and scenery of its room.</summary>
/// <param name="isMenu">A menu lies over the bubbles too, and slides out from behind the main screen's bars.</param>
sealed class Overhead(bool isMenu = false) : Component
{
    static readonly Insets bars = new(1.9f, 3.4f, 1.9f, 2.3f);

    Vector2 home;

    protected override void OnCreate() => home = Node.Position;

    protected override void OnShown() => Node.DrawOver(isMenu ? FindAbove<RoomMap>()?.menus : FindAbove<RoomMap>()?.bubbles);

    protected override void OnHidden() => Node.DrawOver(null);

    protected override void OnLateUpdate()
    {
        if (!isMenu) return;
        Node.Position = home;
        var (box, room) = (Node.Bounds.Transform(Node.WorldMatrix), bars.Shrink(Stage.Current.Camera.Sight));
        Node.WorldPosition += Vector2.Max(room.Min - box.Min, Vector2.Zero) + Vector2.Min(room.Max - box.Max, Vector2.Zero);
    }
}
