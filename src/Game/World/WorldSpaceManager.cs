using TamHe.Game.Account.Main;
using TamHe.Game.Community.Chat;
using TamHe.Game.Story.Maps;
using TamHe.Game.World.Avatars;
using TamHe.Game.World.Rooms;

namespace TamHe.Game.World;

/// <summary>The root of the shared world. Showing it enters the world; it holds one current room and the own avatar.</summary>
sealed class WorldSpaceManager : Widget
{
    const int FramesBeforeCloseButton = 5;

    readonly Template objPlayerInstall = Template.Of<PlayerBodyWorlSpace>();
    bool _isSendindChallenge;

    public static WorldSpaceManager? instance { get => instanceSlot.Value?.IfAlive(); private set => instanceSlot.Value = value; }
    static readonly StageLocal<WorldSpaceManager?> instanceSlot = new();

    /// <summary>The own avatar that was spawned last.</summary>
    public static PlayerBodyWorlSpace? player { get => playerSlot.Value?.IfAlive(); private set => playerSlot.Value = value; }
    static readonly StageLocal<PlayerBodyWorlSpace?> playerSlot = new();

    public static bool IsOpen => instance is { IsShown: true };

    public RoomMap? objRoomMap { get; private set; }

    /// <summary>Walks the own avatar to a point, and tells the room.</summary>
    public static void SetPositionMove(float x, float y)
    {
        if (player is null) return;
        player.Move(x, y);
        WorldService.Move(x, y);
    }

    /// <summary>Starts the music of where the player is: the world's tune, or outside it the title's.</summary>
    /// <summary>For a screen that took the main camera: in the world, hands the view back to the map's.</summary>
    public static void ResumeCamera()
    {
        if (IsOpen) SwitchCameraManager.instance.SwitchCameraMain(false);
    }

    public void AddNewRoom(RoomMap room)
    {
        // Whatever goes wrong here, the player keeps a way out and the room still joins its map.
        try
        {
            player?.SetActive(false);
            if (objRoomMap != room) objRoomMap?.SetActive(false);
            objRoomMap = room;

            var avatar = player = SpawnPlayer(room);
            SwitchCameraManager.instance.SwitchCameraMain(false);
            CameraFollowPlayer.instance.SetPositionMaxMin(room.tfMax, room.tfMin);
            CameraFollowPlayer.instance.SetPlayerTaget(avatar.Node);
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }

        OfferWayOut(room).Forget();
    }

    public void EnableSound()
    {
        AudioManager.instance.Stop(AUDIO_NAME.INTRO);
        AudioManager.instance.Play(AUDIO_NAME.CHO_TROI);
    }

    public void DisableSound()
    {
        // After a fight it is one of the room tunes that is playing, not the market's.
        AudioManager.instance.StopAll();
        AudioManager.instance.Play(AUDIO_NAME.INTRO);
    }

    public void HandleOnColliderEnemyPlayer(ConliderBodyPlayer other)
    {
        if (!_isSendindChallenge) other.OfferPK(HandleOnPK);
    }

    public void HandleOnPK(PlayerBodyWorlSpace opponent) => Challenges.Invite(opponent, () => _isSendindChallenge = true);

    protected override void OnCreate()
    {
        instance?.SetActive(false);
        instance = this;
    }

    protected override void OnShown()
    {
        MapFollowPlayer.instance?.SetActive(false);
        UIChatAll.instance?.SetActive(false);
        EnableSound();
        SocketManager.Reconnected += TakeNewSocket;
        CharacterManager.UserInfoChanged += ShowCharacter;
    }

    protected override void OnHidden()
    {
        SocketManager.Reconnected -= TakeNewSocket;
        CharacterManager.UserInfoChanged -= ShowCharacter;
        objRoomMap?.SetActive(false);
        objRoomMap = null;
        player?.SetActive(false);
        UIChatWordSpace.instance?.SetActive(false);
        SwitchCameraManager.instance.SwitchCameraMain(true);
        CameraFollowPlayer.instance.SetPlayerTaget(null);

        // On a logout the screens have gone first, and the login screen is to be silent.
        if (MainScreen is { } main)
        {
            DisableSound();
            main.ShowButtonClose(false);
            UIChatAll.instance?.SetActive(true);
        }
        else AudioManager.instance.StopAll();
    }

    static UIMain? MainScreen => PopupManager.Registered<UIMain>();

    PlayerBodyWorlSpace SpawnPlayer(RoomMap room)
    {
        var (character, start) = (CharacterManager.Current, room.tfPosStart.WorldPosition);
        var avatar = PlayerBodyWorlSpace.Take(objPlayerInstall, room.tfSpawnPlayers);
        avatar.SetInfo(character.Items, SocketManager.Id);
        avatar.SetPosition(start.X, start.Y);
        avatar.SetLocal(true);
        avatar.SetName(CharacterManager.character_name, character.Level);
        avatar.Touch.OnTriggerCollider = HandleOnColliderEnemyPlayer;
        return avatar;
    }

    // The name can arrive after the first room has started, and levels and clothes change while the player is here.
    static void ShowCharacter()
    {
        if (player is not { IsShown: true } avatar) return;
        avatar.SetName(CharacterManager.character_name, CharacterManager.Current.Level);
        avatar.Dress(CharacterManager.Current.Items);
    }

    async Task OfferWayOut(RoomMap room)
    {
        await Clock.Frames(FramesBeforeCloseButton, WhileShown);
        MainScreen?.ShowButtonClose(true);
        MainScreen?.AddActionOnClose(() => (room.OnOutRoom ?? Leave)());
        PopupManager.Registered<UIButtonMain>()?.SetActive(true);
    }

    void Leave()
    {
        SetActive(false);
        MapFollowPlayer.instance?.SetActive(true);
    }

    // NPCs and portals know the own avatar by its socket id, and the server has forgotten the old one.
    void TakeNewSocket()
    {
        player?.SetSocket(SocketManager.Id);
        objRoomMap?.Socket?.Rejoin();
    }
}
