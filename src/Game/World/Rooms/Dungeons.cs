/*
 * Furnishes three rooms from Props and registers each as a template under the path that
 * RoomMap.Enter looks in. RungTruc and HangDong hold portals to each other, while DamSen has none.
 * Each room lists its things and hands them to Room, which makes the RoomMap, gives it its map id
 * and sets its way back to the market. The things end up in a layer sorted by depth, so a list
 * need not be in drawing order.
 */
using TamHe.Game.World.Npc;
using TamHe.Game.World.Zones;
using static TamHe.Game.World.Rooms.Props;

namespace TamHe.Game.World.Rooms;

/// <summary>The dungeon rooms. A portal names no map, so each room knows its own.</summary>
static class Dungeons
{
    const uint Firelight = 0xffa23c, Crystal = 0x5fd0ff, Glowworm = 0xd8ff7a;

    /// <summary>
    /// Post lifts its circle by half the radius: the rock at y -0.4 with radius 0.7 blocks from y
    /// -0.75 to 0.65.
    /// </summary>
    [Template(RoomMap.pathObjInstall)]
    static View RungTruc() => Room(ArtNames.World.ForestGround, "rung-truc", MapType.SINGLE,
    [
        Decor(ArtNames.World.Wild.CaveMouth, 0, 5.9f),
        Make(new NPCNextScene(nameof(HangDong), "Hang Động", arrival: new(0, -5.2f))).At(0, 5.3f),
        .. Each([(-6.3f, 6), (-4.4f, 6.4f), (4.4f, 6.3f), (6.3f, 5.7f), (-6.6f, 1.6f), (6.7f, 0.6f),
            (-6.4f, -3.6f), (6.5f, -4.8f), (-5.6f, -10), (5.4f, -10.4f)], (x, y) => Post(ArtNames.World.Wild.Bamboo, x, y, 0.45f).Swaying()),
        .. Each([(-3.2f, 5.5f), (3.3f, 5.6f), (5.7f, -2.2f), (-5.2f, -6.6f), (2.6f, -9)], (x, y) => Decor(ArtNames.World.Wild.Bush, x, y)),
        Post(ArtNames.World.Wild.Rock, -4.9f, -0.4f, 0.7f),
        Post(ArtNames.World.Wild.Rock, 4.3f, -6.6f, 0.7f).Mirrored(),
        Post(ArtNames.World.Wild.Shrine, -2.6f, -6.2f, 0.45f).Lit(Firelight, 0, 1.1f),
        Decor(ArtNames.World.Wild.Mushrooms, 3.4f, -0.4f),
        Decor(ArtNames.World.Wild.Mushrooms, -4, -7.6f).Mirrored(),
        .. Each([(-2, 1), (3.5f, -4), (1.5f, 3)], (x, y) => Firefly(Glowworm, x, y)),
    ]);

    [Template(RoomMap.pathObjInstall)]
    static View HangDong() => Room(ArtNames.World.CaveGround, "hang-dong", MapType.SINGLE,
    [
        Make(new NPCNextScene(nameof(RungTruc), "Rừng Trúc", arrival: new(0, 3.6f))).At(-2.6f, -7.4f),
        .. Each([(-6.2f, 5.4f), (5.9f, 5.6f), (-6.4f, -0.8f), (6.4f, -2.6f), (-5.9f, -9.6f), (5.2f, -9.9f), (2.9f, 6.1f)],
            (x, y) => Post(ArtNames.World.Wild.Stalagmite, x, y, 0.7f)),
        .. Each([(-4.2f, 5.6f), (5.6f, 1.4f), (-5.4f, -4.4f), (3.9f, -6.8f)],
            (x, y) => Post(ArtNames.World.Wild.Crystal, x, y, 0.45f).Lit(Crystal, 0, 0.8f, 3.4f)),
        Post(ArtNames.World.Wild.Brazier, -1.9f, 5.6f).Lit(Firelight, 0, 1.4f, 3.4f),
        Post(ArtNames.World.Wild.Brazier, 1.7f, -4.6f).Lit(Firelight, 0, 1.4f, 3.4f),
        Decor(ArtNames.World.Wild.Bones, -4.2f, 0.9f),
        Decor(ArtNames.World.Wild.Bones, 4.6f, 3.9f).Mirrored(),
        .. Each([(-3.5f, 0), (2, 1.5f), (-1, -3)], (x, y) => Firefly(Crystal, x, y)),
    ]);

    /// <summary>
    /// The hut's box spans x -5 to -1.8 and y 5.6 to 6.5, so it reaches 0.3 into the walkable area,
    /// whose top is at 5.9.
    /// </summary>
    [Template(RoomMap.pathObjInstall)]
    static View DamSen() => Room(ArtNames.World.MarshGround, "dam-sen", MapType.MULTIPLAYER,
    [
        Building(ArtNames.World.Wild.StiltHut, -3.4f, 5.6f, 3.2f).Lit(Firelight, 0.1f, 2.1f, 2.6f),
        Decor(ArtNames.World.Wild.Boat, 4.6f, -10).Bobbing(0.06f, 3),
        .. Each([(5.3f, 5.4f), (-6.2f, -2.4f)], (x, y) => Post(ArtNames.World.Wild.Mangrove, x, y, 0.7f)),
        .. Each([(-6.3f, 4), (1.6f, 6.1f), (6.4f, 1.2f), (6.1f, -4), (-5.6f, -7.4f), (-2.4f, -8.6f),
            (3.2f, -8.2f), (-4.9f, 0.8f)], (x, y) => Decor(ArtNames.World.Wild.Reeds, x, y).Swaying(3)),
        .. Each([(-4.6f, -10), (0.4f, -9.8f), (6.2f, -7.6f), (3.4f, 7.4f), (-6.2f, 7.2f)],
            (x, y) => Decor(ArtNames.World.Wild.Lotus, x, y).Swaying(2)),
        Post(ArtNames.World.Wild.Shrine, 2.6f, -5.6f, 0.45f).Lit(Firelight, 0, 1.1f),
        .. Each([(-3, -4), (4, 2), (0, 0), (-2, 3.5f), (4.5f, -6)], (x, y) => Firefly(Glowworm, x, y)),
    ]);

    static RoomMap Room(string ground, string mapId, string mapType, View[] things)
    {
        // The rectangle is a lower left corner and a size: taps land within x -6.3 to 6.3 and y -8
        // to 5.9, and props beyond that are backdrop. SetMap must run before the room is shown,
        // because RoomMap.Start looks the map up by this id and then joins with the id and type of
        // the answer.
        var room = Make(new RoomMap(ground, new Rect(-6.3f, -8, 12.6f, 13.9f), start: new(0, -6), things));
        room.SetMap(mapId, mapType);
        room.OnOutRoom = UIKhuVuc.BackToMarket;
        return room;
    }

    /// <summary>
    /// The query is lazy, and the spread in a room's list runs it. The make function must return a
    /// new view for each place.
    /// </summary>
    static IEnumerable<View> Each((float X, float Y)[] places, Func<float, float, View> make) =>
        places.Select(place => make(place.X, place.Y));
}
