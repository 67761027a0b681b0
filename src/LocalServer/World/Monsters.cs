/*
 * Tracks which monsters in each room are free, held or beaten, and tells the room when one
 * vanishes or returns. An attack reaches Hold, either from the map or when a match wants its bot,
 * and the monster then travels as the match's tag until MatchEnded hands it to Settle. Both
 * collections live in memory and are keyed by room and spot. A monster in neither is free.
 */
using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.World;

/// <summary>A room's monsters stand free, are held by the one player who attacks them, or lie beaten for a while.</summary>
sealed class Monsters : IFeature
{
    public static readonly TimeSpan Respawn = TimeSpan.FromSeconds(45);
    const double DropChance = 0.5;

    readonly Dictionary<Monster, Connection> holders = [];
    readonly HashSet<Monster> beaten = [];

    public void Map(Routes routes)
    {
        routes.Get("/bot/map/{id}", call =>
        {
            // This route is not called over a connection, so the player's is looked up by
            // character, the latest in the list if there are several. With none, WithinReach
            // refuses with 404.
            var player = call.Connections.LastOrDefault(connection => connection.CharacterId == call.Character.Id);
            return new { botInfo = WithinReach(call, player, call.Query["id"].Text()).Spot.Bot.View() };
        });
        routes.On("fight-map-point", call =>
        {
            var id = call.Body["map_point_id"].Text();
            // Any action but add lets go, though not once the fight has begun: then the monster
            // stays held until the match ends.
            if (call.Body["action"].Text() == "add") Hold(call, call.Connection, id);
            else if (!IsFighting(call, call.Connection)) Release(call, call.Connection, id);
        });

        routes.When<VisitorJoined>((work, news) =>
        {
            var room = news.Visitor.Room;
            // A newcomer is shown only free monsters; Return announces the others when they come
            // back.
            Spawn(work, [news.Visitor.Connection], room, room.Map.Spots.Where(spot => IsFree(new(room, spot))));
        });
        routes.When<VisitorLeft>((work, news) =>
        {
            if (!IsFighting(work, news.Visitor.Connection)) Release(work, news.Visitor.Connection);
        });
        routes.When<BotWanted>((work, wanted) =>
        {
            if (wanted.MapPointId is null) return;
            var monster = Hold(work, wanted.Connection, wanted.MapPointId);
            wanted.Offer(monster.Spot.Bot, monster);
        });
        routes.When<MatchEnded>((work, end) =>
        {
            if (end.Tag is Monster monster) Settle(work, monster, end.Winner);
        });
    }

    public bool HoldsOne(Connection player) => holders.ContainsValue(player);

    /// <summary>
    /// A match still being set up does not count, so the player may yet let go or turn to another
    /// monster.
    /// </summary>
    static bool IsFighting(Work work, Connection player) =>
        work.Feature<Arena>().MatchOf(player) is { Tag: Monster, Phase: not MatchPhase.SetUp };

    static void Spawn(Work work, List<Connection> audience, Room room, IEnumerable<Spot> spots)
    {
        if (room.Map.Spots.Length > 0)
            work.Emit(audience, "spawn-map-point", new { map_points = spots.Select(spot => spot.View(room.Map)) });
    }

    static void Return(Work work, Monster monster) =>
        Spawn(work, work.Feature<Rooms>().In(monster.Room), monster.Room, [monster.Spot]);

    bool IsFree(Monster monster) => !beaten.Contains(monster) && !holders.ContainsKey(monster);

    /// <summary>
    /// Finds the monster in the player's own room and refuses if it is beaten or held by someone
    /// else. It changes nothing, so it also serves a mere look.
    /// </summary>
    Monster WithinReach(Work work, Connection? player, string spotId)
    {
        var room = player is null ? null : work.Feature<Rooms>().Find(player)?.Room;
        var spot = room?.Map.Spots.FirstOrDefault(spot => spot.Id == spotId)
            ?? throw new Refusal("Không tìm thấy quái vật.", 404);
        var monster = new Monster(room!, spot);
        Refusal.Unless(!beaten.Contains(monster), "Quái vật này vừa bị hạ, hãy chờ nó quay lại.");
        // The default is the player, so a free monster passes the test just as one already held by
        // them does.
        Refusal.Unless(holders.GetValueOrDefault(monster, player!) == player, "Quái vật này đang giao chiến với người khác.");
        return monster;
    }

    Monster Hold(Work work, Connection player, string spotId)
    {
        var monster = WithinReach(work, player, spotId);
        // The map's request and the match's may both ask for the same monster. The second must
        // return here, or Release would put it back on the map.
        if (holders.ContainsKey(monster)) return monster;
        Refusal.Unless(!IsFighting(work, player), "Bạn đang trong trận đấu.");
        // Frees any other monster first, which keeps a player to one at a time.
        Release(work, player);
        holders[monster] = player;
        work.Emit(work.Feature<Rooms>().Around(player), "destroy-map-point", new { map_point_id = spotId });
        return monster;
    }

    /// <summary>Lets go of the one monster that a player can hold, and of a set-up against it.</summary>
    void Release(Work work, Connection player, string? spotId = null)
    {
        // With nothing held, the default pair has a null key and there is nothing to do.
        if (holders.FirstOrDefault(held => held.Value == player).Key is not { } monster) return;
        // A request naming a different monster leaves the held one alone.
        if (spotId is not null && spotId != monster.Spot.Id) return;
        holders.Remove(monster);
        if (work.Feature<Arena>().MatchOf(player) is { Tag: Monster }) work.Feature<Arena>().Withdraw(work, player);
        Return(work, monster);
    }

    /// <summary>
    /// Without a winner the monster returns at once. Otherwise it may drop its item, half the time,
    /// and lies beaten for 45 seconds.
    /// </summary>
    void Settle(Work work, Monster monster, MatchResult? winner)
    {
        holders.Remove(monster);
        if (winner is null)
        {
            Return(work, monster);
            return;
        }

        if (work.Random.NextDouble() < DropChance) winner.Reward(new(PrizeKind.Item, Id: monster.Spot.Drop));
        beaten.Add(monster);
        work.After(Respawn, later =>
        {
            // Cleared before the monster is shown again, since WithinReach would still refuse an
            // attack on it.
            beaten.Remove(monster);
            Return(later, monster);
        });
    }

    /// <summary>
    /// Being a record, it compares by value, so one built afresh from the same room and spot finds
    /// its entry in holders and beaten.
    /// </summary>
    sealed record Monster(Room Room, Spot Spot);
}
