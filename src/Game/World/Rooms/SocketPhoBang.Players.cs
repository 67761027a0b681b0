using TamHe.Game.World.Avatars;
using TamHe.Game.World.Records;

namespace TamHe.Game.World.Rooms;

// The other players: arriving, walking, speaking and leaving.
sealed partial class SocketPhoBang
{
    const float AreaSwitchSeconds = 3;

    readonly Template objPlayerInstall = Template.Of<PlayerBodyWorlSpace>();
    readonly Dictionary<string, PlayerBodyWorlSpace> listPlayerOther = [];
    Template _objItemChatInstall = null!;
    IDisposable? areaSwitch;

    public void CreatePlayerOther(RoomPlayer player)
    {
        if (player.SocketId is not { Length: > 0 } socketId || socketId == SocketManager.Id || listPlayerOther.ContainsKey(socketId))
            return;
        var (x, y) = player.Position.Clamped;
        var avatar = listPlayerOther[socketId] = PlayerBodyWorlSpace.Take(objPlayerInstall, tfPosStart);
        avatar.SetInfo(player.Clothes, socketId, x, y);
        avatar.SetName(player.Name, player.Level);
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

    void OnJoinMap(RoomPlayer[] players)
    {
        EndAreaSwitch();
        OnePerFrame(players, CreatePlayerOther);
    }

    void OnMoveMap(RoomPoint step)
    {
        var (x, y) = step.Clamped;
        Other(step.SocketId)?.Move(x, y);
    }

    void OnLeaveMap(string? leaver)
    {
        if (leaver is not null && listPlayerOther.Remove(leaver, out var avatar)) avatar.SetActive(false);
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
}
