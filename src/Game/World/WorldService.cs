/*
 * Keeps the world's request paths, event names and payload keys in one place, so that callers deal
 * in plain values and models. The methods that return a task ask through Api. Those that take a
 * Json payload only read what has already arrived, and the rest emit through SocketManager without
 * waiting for an answer.
 */
using TamHe.Game.World.Records;

namespace TamHe.Game.World;

/// <summary>What the world asks of the server, and what it tells it.</summary>
static class WorldService
{
    public static async Task<MapModel[]> GetMaps() => (await Api.Get<ListMapGameWrapper>("/map-game")).Maps;

    public static Task<MapModel> GetMap(string? mapId) => Api.Get<MapModel>($"/map-game/{mapId}");

    /// <summary>
    /// Returns the raw Json, so the caller has to pick out the fields itself.
    /// </summary>
    public static Task<Json> GetBot(string? mapPointId) => Api.Get($"/bot/map/{mapPointId}");

    public static Task<KhuVuModel[]> GetAreas() => Api.Get<KhuVuModel[]>("/market/listArea");

    /// <summary>The players that a join names: the room's, or the one who has just come in.</summary>
    public static RoomPlayer[] Arrivals(Json payload)
    {
        Log.Info(payload.ToString());
        // A payload with "players" gives that whole list; one without it is itself read as a
        // player and wrapped, so callers can loop over the result either way.
        return payload.Has("players") ? payload["players"].To<RoomPlayer[]>() : [payload.To<RoomPlayer>()];
    }

    public static RoomPoint Step(Json payload) => payload.To<RoomPoint>();

    public static string? Leaver(Json payload) => payload["socketIdLeave"].Text;

    public static List<MapPointModel> Spawned(Json payload) => payload.To<ListMapPointGameWrapper>().MapPoints;

    public static string? Despawned(Json payload) => payload["map_point_id"].Text;

    public static void Join(string? mapId) => SocketManager.Emit(EventSocket.JOIN_MAP, new() { ["map_id"] = mapId });

    public static void Leave(string? mapId) => SocketManager.Emit(EventSocket.LEAVE_MAP, new() { ["map_id"] = mapId });

    /// <summary>
    /// Only tells the server. WorldSpaceManager.SetPositionMove moves the own avatar first and then
    /// calls this with the same point.
    /// </summary>
    public static void Move(float x, float y) => SocketManager.Emit(EventSocket.MAP_MOVE, new() { ["x"] = x, ["y"] = y });

    /// <summary>
    /// UIChuyenKhu calls BeginAreaSwitch on the room's socket before this; keep that order.
    /// </summary>
    public static void ChangeArea(int areaId) =>
        SocketManager.Emit(EventSocket.CHANGE_MARKET_AREA, new() { ["areaId"] = areaId });

    public static void ReserveMonster(string? mapPointId, string? mapType) => FightMapPoint(mapPointId, mapType, "add");

    public static void ReleaseMonster(string? mapPointId, string? mapType) => FightMapPoint(mapPointId, mapType, "remove");

    /// <summary>False when there is no connection to send it on.</summary>
    public static bool Challenge(string opponent) =>
        SocketManager.Emit(EventSocket.CHALLENGE, new() { ["opponentSocketId"] = opponent });

    public static void Accept(string challenger) =>
        SocketManager.Emit(EventSocket.ACCEPT_CHALLENGE, new() { ["challengerSocketId"] = challenger });

    public static void Decline(string challenger) =>
        SocketManager.Emit(EventSocket.DECLINE_CHALLENGE, new() { ["challengerSocketId"] = challenger });

    /// <summary>Refuses someone whom the room does not show. The server knows this case by its key.</summary>
    public static void DeclineStranger(string? challenger) =>
        SocketManager.Emit(EventSocket.DECLINE_CHALLENGE, new() { ["socketIdFrom"] = challenger });

    /// <summary>
    /// Reserving and releasing are one event, told apart only by the action: "add" or "remove".
    /// </summary>
    static void FightMapPoint(string? mapPointId, string? mapType, string action) =>
        SocketManager.Emit(EventSocket.FIGHT_MAP_POINT,
            new() { ["map_point_id"] = mapPointId, ["map_type"] = mapType, ["action"] = action });
}
