using TamHe.Game.World.Avatars;

namespace TamHe.Game.World.Rooms;

/// <param name="ground">The room's backdrop. Its frame is the extent of the room.</param>
/// <param name="walkable">Where a tap makes the avatar walk.</param>
/// <param name="things">Scenery, NPCs and portals, each placed at its feet.</param>
sealed partial class RoomMap(string ground, Rect walkable, Vector2 start, View[] things)
{
    ObjectClickMove objPointMove = null!;

    public Node tfMax { get; private set; } = null!;
    public Node tfMin { get; private set; } = null!;
    public Node tfPosStart { get; private set; } = null!;

    /// <summary>The parent of all that stands on the ground, drawn from back to front.</summary>
    public Node tfSpawnPlayers { get; private set; } = null!;

    // The layers that names and an Overhead are drawn on.
    public Node names { get; private set; } = null!;
    public Node bubbles { get; private set; } = null!;
    public Node menus { get; private set; } = null!;

    protected override View Build()
    {
        var backdrop = WorldUi.Scenery(ground);
        var extent = backdrop.Sprite!.Frame.Transform(Matrix3x2.CreateScale(backdrop.Unit));
        return Group(
                backdrop,
                Group().Sized(walkable.Width, walkable.Height).At(walkable.Center.X, walkable.Center.Y).Named("ground")
                    .OnPress(WalkToPointer),
                tfMin = Group().At(extent.Min.X, extent.Min.Y),
                tfMax = Group().At(extent.Max.X, extent.Max.Y),
                tfPosStart = Group().At(start.X, start.Y),
                objPointMove = Make<ObjectClickMove>().Hidden(),
                tfSpawnPlayers = Group(things).Set(layer => layer.SortsByDepth = true),
                names = Group().With(new Nameplates()),
                bubbles = Group(),
                menus = Group())
            .With(new SocketPhoBang(tfPosStart: tfSpawnPlayers, tfInstall: tfSpawnPlayers));
    }
}
