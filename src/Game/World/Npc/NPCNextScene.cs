/*
 * Takes the player's own avatar into another room when it walks into the portal's trigger. A tap
 * on the portal only makes the avatar walk to the pointer; the change of room comes from
 * OnTriggerEnter alone.
 */
using TamHe.Game.World.Avatars;
using TamHe.Game.World.Rooms;

namespace TamHe.Game.World.Npc;

/// <summary>A portal into another room.</summary>
/// <param name="keyMapInstall">The name of that room's template.</param>
/// <param name="arrival">The world point at which the avatar comes out.</param>
sealed class NPCNextScene(string keyMapInstall, string? NameMap, Vector2? arrival) : Component, ITriggerListener
{
    Label txtName = null!;
    Node? tfPointIde;

    public void OnTriggerEnter(Collider other)
    {
        // Without an arrival point there is no tfPointIde, and the portal leads nowhere. The point
        // is read before Enter changes the room.
        if (!PlayerBodyWorlSpace.IsOwn(other, this) || tfPointIde?.WorldPosition is not { } point) return;
        RoomMap.Enter(keyMapInstall)?.SetPostionPlayer(point.X, point.Y).Forget();
    }

    protected override View Build() =>
        Group(
                Pixels(
                    Group(Figure(ArtNames.World.Marks.Swirl).Spinning(-110)).Scaled(0.78f, 1).At(0, 118),
                    Figure(ArtNames.World.Marks.Arch),
                    WorldUi.Sign(txtName = Caption(size: 32)).Pin(Anchor.Bottom, 0, 290),
                    Group().Sized(170, 220).Pin(Anchor.Bottom).OnPress(() => FindAbove<RoomMap>()?.WalkToPointer())),
                tfPointIde = arrival is null ? null : Group())
            .With(Collider.Box(1.2f, 1.8f, trigger: true, offset: new(0, 0.8f)));

    protected override void OnCreate()
    {
        txtName.Text = string.IsNullOrEmpty(NameMap) ? "Vào" : NameMap;
        // The arrival is a point in the world, while At in Build would place the node relative to
        // the portal.
        if (arrival is { } point) tfPointIde!.WorldPosition = point;
    }
}
