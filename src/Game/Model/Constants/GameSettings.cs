namespace TamHe.Game.Model.Constants;

/// <summary>The client's settings. The addresses, which have no trailing slash, and the key are given at start-up.</summary>
static class GameSettings
{
    // A development switch, kept off; nothing branches on it.
    public const bool IS_DEV = false;
    public const int COUNT_TIME_BOARGAME = 9;
    public const int MaxResurrectionTimes = 5;
    // The double-tap delay that a control would use; every control takes single presses.
    public const float doubleClickDelay = 0.3f;
    public const float SpeedMove = 2;
    public const int LengMaxStringShopNameItem = 10;
    public const int FRAME_RATE = 60;
    // The advertising popup's switch, kept off; there is no such popup.
    public const bool SHOW_POPUP_ADVERTISING = false;
    // A match's turn limit comes from its bot's description, not from here.
    public const int MaxTurnInGame = 200;
    public const int LvSpawnMapChoTroi = 20;
    public const float TimeShowChat = 5;
    public const int LvJoinGuild = 30;

    public static GameConfig Config { private get => configSlot.Value; set => configSlot.Value = value; }
    static readonly StageLocal<GameConfig> configSlot = new();

    public static string HOST_NAME => Trimmed(Config.Site);
    public static string API_URL => Trimmed(Config.Server);
    public static string API_WEBSOCKET_URL => Trimmed(Config.Socket);
    public static string EncryptionKey => Config.EncryptionKey;

    static string Trimmed(Uri address) => address.AbsoluteUri.TrimEnd('/');
}
