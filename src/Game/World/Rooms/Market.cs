/*
 * Builds the market's room template, registered under a script table key instead of the path the
 * dungeons use. Room joins the NPCs and the scenery into one list for RoomMap, which puts them in
 * a single layer sorted by depth, so an avatar can pass before or behind either. It sets no
 * OnOutRoom, so the main screen's close button keeps its usual effect here.
 */
using TamHe.Game.Community.Offering;
using TamHe.Game.Community.Teams;
using TamHe.Game.Community.Wheel;
using TamHe.Game.Economy.Exchange;
using TamHe.Game.Economy.Market;
using TamHe.Game.World.Npc;
using static TamHe.Game.World.Rooms.Props;

namespace TamHe.Game.World.Rooms;

/// <summary>The market square under the gate of Hoa Lư.</summary>
static class Market
{
    /// <summary>
    /// Taps walk within x -8.5 to 8.5 and y -10 to 6.4, so the gate at y 6.9 stands beyond reach.
    /// The map id is set while the room is built, as showing the room starts the lookup that needs
    /// it.
    /// </summary>
    [Template(ScripTableManager.ZoneTable, KEY_SCRIP_TABLE.CHO_TROI)]
    static View Room() =>
        Make(new RoomMap(ArtNames.World.MarketGround, new Rect(-8.5f, -10, 17, 16.4f), start: new(0, -1.5f), [.. Npcs(), .. Scenery()]))
            .Set(room => room.SetMap("cho-troi", MapType.MULTIPLAYER));

    // Each stands at its own NpcPost.
    static View[] Npcs() =>
    [
        Make<NPCKhuVuc>(),
        Make<NPCPhoBang>(),
        Make<NPCSanBoss>(),
        Make<NPCChoTroi>(),
        Make<NPCGhepTrangBi>(),
        Make<NPCQuaySo>(),
        Make<NPCDoiLeVat>(),
    ];

    /// <summary>
    /// Mirrored must come before Pecking, which reads the sign of the scale once: a plain hen dips
    /// to -32 degrees, a mirrored one to 32. Periods come from positions, so the two flags sway at
    /// about 3.8 and 2.9 instead of in step.
    /// </summary>
    static View[] Scenery() =>
    [
        Decor(ArtNames.World.Market.Gate, 0, 6.9f),
        Building(ArtNames.World.Market.House, -6.3f, 6.2f, 4.4f),
        Building(ArtNames.World.Market.Inn, 6.4f, 6.2f, 4.2f),
        Post(ArtNames.World.Market.Flag, -3.3f, 6.5f, 0.15f).Swaying(0.8f),
        Post(ArtNames.World.Market.Flag, 3.3f, 6.6f, 0.15f).Mirrored().Swaying(0.8f),
        Building(ArtNames.World.Market.StallSilk, -6.3f, 2, 2.9f),
        Building(ArtNames.World.Market.Forge, 6.5f, 1.7f, 2.8f).Lit(0xff8a2a, 0.45f, 0.9f, 2.4f),
        Building(ArtNames.World.Market.Drum, -6.6f, -2.9f, 1.9f, 0.6f),
        Building(ArtNames.World.Market.WheelStand, 6.3f, -3, 1.6f, 0.5f).Holding(Decor(ArtNames.World.Market.Wheel, 0, 1.95f).Spinning(-24)),
        Post(ArtNames.World.Market.Signpost, -4.1f, -6.4f, 0.15f),
        Building(ArtNames.World.Market.Altar, 5.4f, -7.2f, 2.2f, 0.7f).Lit(0xffd978, 0, 1.5f),
        Post(ArtNames.World.Market.Banyan, -7.5f, -8.2f, 0.9f),
        Building(ArtNames.World.Market.StallFruit, 0.6f, -10.9f, 2.9f),
        Post(ArtNames.World.Market.Lantern, -4.3f, 2.9f, 0.15f).Lit(0xffb347, 0.5f, 2),
        Post(ArtNames.World.Market.Lantern, 4.6f, 2.9f, 0.15f).Mirrored().Lit(0xffb347, 0.5f, 2),
        Post(ArtNames.World.Market.Jars, -8, 0.2f, 0.5f),
        Post(ArtNames.World.Market.Jars, 8, 4.6f, 0.5f).Mirrored(),
        Post(ArtNames.World.Market.Baskets, -7.4f, 4.9f, 0.45f),
        Post(ArtNames.World.Market.Baskets, 7.8f, -5.2f, 0.45f).Mirrored(),
        Post(ArtNames.World.Market.Baskets, 2.9f, -10.8f, 0.45f),
        Post(ArtNames.World.Market.Haystack, 7.9f, -9.8f, 0.8f),
        Post(ArtNames.World.Market.Buffalo, 5.6f, -10.7f, 0.6f),
        Decor(ArtNames.World.Market.Hen, -2.6f, 5.6f).Pecking(),
        Decor(ArtNames.World.Market.Hen, -1.5f, 5.3f).Mirrored().Pecking(),
        Decor(ArtNames.World.Market.Hen, 6.9f, 0.4f).Mirrored().Pecking(),
        Decor(ArtNames.World.Market.Hen, -0.6f, -8.4f).Pecking(),
        Decor(ArtNames.World.Wild.Bamboo, -8.8f, -5).Swaying(),
        Decor(ArtNames.World.Wild.Bush, 8.6f, -7.6f),
        Decor(ArtNames.World.Wild.Bush, -2, -11.6f),
    ];
}
