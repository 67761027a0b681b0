using TamHe.Game.World.Avatars;

namespace TamHe.Game.World.Rooms;

// The other players: arriving, walking, speaking and leaving.
sealed partial class SocketPhoBang
{
    const float AreaSwitchSeconds = 3;

    readonly Template objPlayerInstall = Template.Of<PlayerBodyWorlSpace>();
    readonly Dictionary<string, PlayerBodyWorlSpace> listPlayerOther = [];
    Template _objItemChatInstall = null!;
    IDisposable? areaSwitch;

    public void CreatePlayerOther(Json clothes, string? socketId, string? name, int level, float x, float y)
    {
        if (string.IsNullOrEmpty(socketId) || socketId == SocketManager.Id || listPlayerOther.ContainsKey(socketId)) return;
        var avatar = listPlayerOther[socketId] = PlayerBodyWorlSpace.Take(objPlayerInstall, tfPosStart);
        avatar.SetInfo(clothes, socketId, x, y);
        avatar.SetName(name, level);
        avatar.SetLocal(false);
    }

    /// <summary>
    /// Holds the busy overlay until the new area names its players, or for a while. The old area's players are forgotten
    /// as the server says that they are left behind, so a switch that is refused or never answered changes nothing.
    /// </summary>
    public void BeginAreaSwitch()
    {
        EndAreaSwitch();
        var overlay = areaSwitch = Spinner.Hold();
        After(AreaSwitchSeconds, overlay.Dispose);
    }

    protected override void OnCreate() =>
        _objItemChatInstall = ScripTableManager.instance.GetObjectItemKhuVuc(KEY_SCRIP_TABLE.ITEM_CHAT)!;

    void OnJoinMap(Json payload)
    {
        Log.Info(payload.ToString());
        EndAreaSwitch();
        OnePerFrame(payload.Has("players") ? payload["players"].Items : [payload], player =>
        {
            var (x, y) = PointOf(player["position"]);
            CreatePlayerOther(player["clothes"], player["socketId"].Text, player["name"].Text, player["level"].Int, x, y);
        });
    }

    void OnMoveMap(Json payload)
    {
        var (x, y) = PointOf(payload);
        Other(payload["socketId"].Text)?.Move(x, y);
    }

    void OnLeaveMap(Json payload)
    {
        if (payload["socketIdLeave"].Text is { } id && listPlayerOther.Remove(id, out var avatar)) avatar.SetActive(false);
    }

    void OnChatArea(Json payload)
    {
        var chat = payload.To<ChatAllModel>(ignoreCase: true);
        var speaker = chat.From.SocketId == SocketManager.Id ? _player : Other(chat.From.SocketId);
        if (speaker is not { IsShown: true }) return;

        var bubble = PoolManager.instance.CreateObj("ItemChatWorldSpace", _objItemChatInstall, speaker.tfCanvas);
        bubble.Position = Vector2.Zero;
        bubble.Get<ItemChatWorldSpace>().SetContent(chat.Message);
    }

    PlayerBodyWorlSpace? Other(string? socketId) => socketId is null ? null : listPlayerOther.GetValueOrDefault(socketId);

    void EndAreaSwitch() => areaSwitch?.Dispose();

    void ForgetPlayers()
    {
        foreach (var avatar in listPlayerOther.Values) avatar.SetActive(false);
        listPlayerOther.Clear();
    }

    // Another player chose these numbers; an infinite one would leave the avatar nowhere.
    static (float X, float Y) PointOf(Json point) =>
        (Math.Clamp(point["x"].Float, -1e4f, 1e4f), Math.Clamp(point["y"].Float, -1e4f, 1e4f));
}
