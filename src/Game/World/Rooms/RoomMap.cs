using TamHe.Game.Community.Chat;
using TamHe.Game.World.Avatars;
using static TamHe.Game.Model.Constants.AUDIO_NAME;

namespace TamHe.Game.World.Rooms;

/// <summary>One room of the world. Showing it makes it the current room and joins its map on the server.</summary>
sealed partial class RoomMap : Widget
{
    public const string pathObjInstall = "Prefabs/MapWordSpace/Maps/";

    static readonly string[] tunes = [TheGioi1, TheGioi2, TheGioi3, Map1, Map2, Map3, Map4];

    string? _mapId, _mapType;

    /// <summary>What the main screen's close button does here instead of leaving the world.</summary>
    public Action? OnOutRoom { get; set; }

    public SocketPhoBang? Socket => Find<SocketPhoBang>();

    /// <summary>Shows a room from the pool. Null when the name, which may be the server's, is not a room's.</summary>
    public static RoomMap? Enter(string? templateName)
    {
        if (templateName is not null && Templates.Paths.Contains(pathObjInstall + templateName))
            return PoolManager.instance.CreateObj(templateName, pathObjInstall, null).Find<RoomMap>();

        Log.Error($"There is no room \"{templateName}\".");
        return null;
    }

    public void SetMap(string? id, string? type) => (_mapId, _mapType) = (id, type);

    /// <summary>Puts the own avatar somewhere else than the start point, once the room has spawned it.</summary>
    public async Task SetPostionPlayer(float x, float y)
    {
        await FromNextFrameUntil(() => WorldSpaceManager.player is not null);
        WorldSpaceManager.player!.SetPosition(x, y);
    }

    /// <summary>Joins a map on the socket as the own avatar of this moment.</summary>
    public void Connect(string? mapId, string? mapType)
    {
        if (Socket is not { } socket) return;
        socket.SetPlayer(WorldSpaceManager.player);
        socket.InitSocket(mapId, mapType);
        (socket.OnOutRoom, socket.OnBackRoom) = (DisableSound, EnableSound);
    }

    public void EnableSound()
    {
        AudioManager.instance.StopAll();
        AudioManager.instance.PlayRandom(tunes);
    }

    public void DisableSound() => AudioManager.instance.StopAll();

    public void HidePointMove() => objPointMove.SetActive(false);

    public void WalkToPointer()
    {
        var point = Stage.Current.Camera.ScreenToWorld(Input.Current.PointerPosition);
        WorldSpaceManager.SetPositionMove(point.X, point.Y);
        objPointMove.Node.WorldPosition = point;
        objPointMove.SetActive(true);
    }

    protected override void OnShown() => Start().Forget();

    async Task Start()
    {
        var shown = WhileShown;
        HidePointMove();
        ShowChat();
        await FromNextFrameUntil(() => WorldSpaceManager.instance is not null);
        WorldSpaceManager.instance!.AddNewRoom(this);

        await Fill(shown, () => WorldService.GetMap(_mapId), map => Connect(map.MapId, map.Type), Silently);
    }

    Task FromNextFrameUntil(Func<bool> condition)
    {
        var frame = Clock.Frame;
        return Until(() => Clock.Frame > frame && condition());
    }

    static void ShowChat()
    {
        var chat = PopupManager.Open<UIChatWordSpace>();
        chat.OnSubmitChat = text => ChatService.EmitMessage(CHAT_TYPE.MAP_CHAT, text);

        // It belongs with the room, under any screen that is already open.
        chat.Node.SendToBack();
    }
}
