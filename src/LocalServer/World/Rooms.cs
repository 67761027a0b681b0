/*
 * Seats each connection in at most one room and tells the others there who comes, walks and goes.
 * Map ties the client's messages to handlers; Join and ChangeArea both run Leave, then Seat, then
 * Introduce, while a disconnect runs Leave alone. Occupancy is not stored: In finds it by scanning
 * visitors, so a player is in a room exactly while their entry there names it. chosenAreas
 * outlives the visit and steers FreeArea at the next join.
 */
namespace TamHe.LocalServer.World;

/// <summary>Who is in which room: joining, walking, changing area and leaving.</summary>
sealed class Rooms : IFeature
{
    public const int Capacity = 20, Areas = 10;
    const double Extent = 50;

    readonly Dictionary<Connection, Visitor> visitors = [];

    // By character: the market area that each sat in last.
    readonly Dictionary<string, int> chosenAreas = [];

    public void Map(Routes routes)
    {
        routes.Get("/map-game", _ => new { maps = GameMap.All.Where(map => map != GameMap.Market).Select(map => map.View()) });
        routes.Get("/map-game/{id}", call => GameMap.Get(call.Query["id"].Text()).View());
        routes.Get("/market/listArea", _ => AreasOf(GameMap.Market)
            .Select(room => new { marketId = room.Area, name = $"Khu {room.Area}", currentNumberPlayers = In(room).Count }));

        routes.On("join-map", Join);
        routes.On("map-move", Move);
        routes.On("change-market-area", ChangeArea);

        // A client joins the next room before it leaves the last, so a leave may name a room that is already behind it.
        routes.On("leave-map", call =>
        {
            if (Find(call.Connection)?.Room.Map.Id == call.Body["map_id"].OptionalText()) Leave(call, call.Connection);
        });
        routes.When<Disconnected>((work, news) => Leave(work, news.Connection));
    }

    public Visitor? Find(Connection connection) => visitors.GetValueOrDefault(connection);

    /// <summary>
    /// Rooms are records and compare by map, area and owner, so two characters' own copies of one
    /// map are different rooms.
    /// </summary>
    public List<Connection> In(Room room) =>
        [.. visitors.Values.Where(visitor => visitor.Room == room).Select(visitor => visitor.Connection)];

    /// <summary>The others in a player's room.</summary>
    public List<Connection> Around(Connection player) =>
        Find(player) is { } visitor ? In(visitor.Room).FindAll(other => other != player) : [];

    static IEnumerable<Room> AreasOf(GameMap map) => Enumerable.Range(1, Areas).Select(area => new Room(map, area));

    void Join(Call call)
    {
        var map = GameMap.Get(call.Body["map_id"].Text());
        if (Find(call.Connection)?.Room.Map != map)
        {
            // Picked before Leave, so that a refusal for want of room leaves the player where they
            // were.
            var room = map.Shared ? FreeArea(map, call.Character.Id) : new Room(map, 1, call.Character.Id);
            // Leave removes by connection, so after Seat it would take out the new visitor.
            Leave(call, call.Connection);
            Seat(new Visitor(call.Connection, room, In(room).Count));
        }

        Introduce(call, visitors[call.Connection]);
    }

    // Back from a dungeon or from elsewhere, a player finds the area they chose, while it has room.
    Room FreeArea(GameMap map, string characterId)
    {
        var chosen = chosenAreas.GetValueOrDefault(characterId);
        // False sorts before true and the sort is stable: with 4 chosen, the order is 4, 1, 2, 3,
        // 5 and on. With none chosen the default is 0, which matches no area, so 1 comes first.
        return AreasOf(map).OrderBy(area => area.Area != chosen).FirstOrDefault(area => In(area).Count < Capacity)
            ?? throw new Refusal("Tất cả các khu đều đã đầy.");
    }

    void Seat(Visitor visitor)
    {
        visitors[visitor.Connection] = visitor;
        // A fallback is remembered too: if 4 was full and 1 was given, 1 replaces 4.
        if (visitor.Room.Map.Shared) chosenAreas[visitor.Connection.CharacterId] = visitor.Room.Area;
    }

    /// <summary>
    /// The visitor must be seated first, since Around finds the room through visitors.
    /// </summary>
    void Introduce(Work work, Visitor visitor)
    {
        var others = Around(visitor.Connection);
        if (visitor.Room.Map.Shared)
            work.Emit(visitor.Connection, "join-map", new { players = others.Select(other => visitors[other].View(work)) });
        work.Emit(others, "join-map", visitor.View(work));
        work.Announce(new VisitorJoined(visitor));
    }

    void Move(Call call)
    {
        if (Find(call.Connection) is not { } visitor) return;
        var (x, y) = visitor.Position = (call.Body["x"].Number(-Extent, Extent), call.Body["y"].Number(-Extent, Extent));
        call.Emit(Around(call.Connection), "map-move", new { socketId = call.Connection.Id, x, y });
    }

    // Those left behind and those met are told as any leaver and newcomer would be; so is the player who moves.
    void ChangeArea(Call call)
    {
        var visitor = Find(call.Connection);
        // Without a visitor the map is null, which is refused too, so visitor is not null below.
        Refusal.Unless(visitor?.Room.Map == GameMap.Market, "Bạn không ở trong chợ.");
        var wanted = visitor!.Room with { Area = call.Body["areaId"].Int(1, Areas) };
        if (wanted == visitor.Room)
        {
            var others = Around(call.Connection).Select(other => visitors[other].View(call));
            call.Emit(call.Connection, "join-map", new { players = others });
        }
        else if (In(wanted).Count >= Capacity)
            call.Emit(call.Connection, "system-event", new { code = "NOTIFY", message = "Khu này đã đầy, hãy chọn khu khác." });
        else
        {
            // Must come before Leave, after which Around finds no room and returns an empty list.
            foreach (var other in Around(call.Connection))
                call.Emit(call.Connection, "leave-market-area", new { socketIdLeave = other.Id });
            Leave(call, call.Connection, "leave-market-area");
            // Leave tells the room that the visitor still names, so Room changes only after it.
            // The same Visitor is seated again and keeps its position.
            visitor.Room = wanted;
            Seat(visitor);
            Introduce(call, visitor);
        }
    }

    void Leave(Work work, Connection player, string eventName = "leave-map")
    {
        // A second leave, such as a disconnect after leave-map, stops here and announces nothing.
        if (!visitors.Remove(player, out var visitor)) return;
        work.Emit(In(visitor.Room), eventName, new { socketIdLeave = player.Id });
        work.Announce(new VisitorLeft(visitor));
    }
}
