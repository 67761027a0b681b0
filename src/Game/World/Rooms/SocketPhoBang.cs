using TamHe.Game.Account.Main;
using TamHe.Game.World.Avatars;
using static TamHe.Game.Net.EventSocket;

namespace TamHe.Game.World.Rooms;

/// <summary>A room's side of the socket. This file joins and leaves, and keeps the room's events in order.</summary>
/// <param name="tfPosStart">The parent of the other players' avatars.</param>
/// <param name="tfInstall">The parent of the monsters.</param>
sealed partial class SocketPhoBang(Node tfPosStart, Node tfInstall) : Widget
{
    // A crowd is spawned one to a frame. What arrives meanwhile waits behind it, or a leaver would be spawned after leaving.
    readonly Queue<(Action Step, bool TakesFrame)> pending = [];

    PlayerBodyWorlSpace? _player;
    string? _mapId, _mapType;
    bool joined;

    /// <summary>A fight starts from this room.</summary>
    public Action? OnOutRoom { get; set; }

    /// <summary>The player is back from a fight.</summary>
    public Action? OnBackRoom { get; set; }

    public void SetPlayer(PlayerBodyWorlSpace? player) => _player = player;

    public void InitSocket(string? mapId, string? mapType)
    {
        (_mapId, _mapType, joined) = (mapId, mapType, true);
        if (mapType == MapType.MULTIPLAYER)
        {
            On(JOIN_MAP, WorldService.Arrivals, OnJoinMap);
            On(MAP_MOVE, WorldService.Step, OnMoveMap);
            On(CHALLENGE, OnChallenge);
            On(ACCEPT_CHALLENGE, OnAcceptChallenge);
            On(DECLINE_CHALLENGE, OnDeclineChallenge);
            _player?.Touch.OnTriggerCollider = HandleOnColliderEnemyPlayer;
        }

        On(LEAVE_MAP, WorldService.Leaver, OnLeaveMap);
        On(MAP_CHAT, OnChatArea);
        On(SPAWN_MAP_POINT, WorldService.Spawned, OnSpawnMapPoint);
        On(DESTROY_MAP_POINT, WorldService.Despawned, OnDeleteMapPoint);
        On(LEAVE_MARKET_AREA, WorldService.Leaver, OnLeaveMap);
        WorldService.Join(mapId);
    }

    /// <summary>Starts afresh on a new connection.</summary>
    public void Rejoin()
    {
        if (!joined) return;
        Reset();
        InitSocket(_mapId, _mapType);
    }

    protected override void OnShown() => Reset();

    protected override void OnHidden()
    {
        joined = false;
        pending.Clear();
        EndAreaSwitch();
        SocketManager.Off(SPAWN_MAP_POINT);
        SocketManager.Off(DESTROY_MAP_POINT);
        WorldService.Leave(_mapId);
        SocketManager.Off(JOIN_MAP);
        SocketManager.Off(MAP_CHAT);
    }

    protected override void OnUpdate()
    {
        while (pending.TryDequeue(out var next))
        {
            next.Step();
            if (next.TakesFrame) return;
        }
    }

    void On(string eventName, Action<Json> handler) => SocketManager.On(eventName, payload =>
    {
        if (pending.Count == 0) handler(payload);
        else pending.Enqueue((() => handler(payload), false));
    }, WhileAlive);

    void On<T>(string eventName, Func<Json, T> read, Action<T> handler) => On(eventName, payload => handler(read(payload)));

    // They go ahead of the events that are waiting, which came later.
    void OnePerFrame<T>(IEnumerable<T> entries, Action<T> spawn)
    {
        if (!IsShown) return;
        var later = pending.ToArray();
        pending.Clear();
        foreach (var entry in entries) pending.Enqueue((() => spawn(entry), true));
        foreach (var step in later) pending.Enqueue(step);
    }

    // A duel can be accepted just as the room is left; a room that is no longer shown must not join again.
    bool JoinAgain(string? mapId)
    {
        if (!IsShown) return false;
        InitSocket(mapId ?? _mapId, _mapType);
        SwitchCameraManager.instance.SwitchCameraMain(false);
        return true;
    }

    void BackFromFight(string? mapId)
    {
        if (JoinAgain(mapId)) OnBackRoom?.Invoke();
        UIMain.instance.ResetCharacterStat().Forget();
    }

    void Reset()
    {
        _isSendindChallenge = false;
        pending.Clear();
        HideAllEnemyInPhoBang();
        ForgetPlayers();
    }
}
