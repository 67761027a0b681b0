namespace TamHe.Game.Model.Constants;

/// <summary>Match modes, and the id of the jade seal.</summary>
static class String_Default
{
    public const string ID_NGOC_AN = "0ff94b5d-3f0b-afb4-1e40-f6fd74c23d7f";
    public const string MODE_PLAY_BOT = "mode";
    public const string PLAY_WITH_BOT = "bot";
    public const string PLAY_WITH_BOSS = "boss";
    // A duel between players is any mode that is not a bot's, so nothing compares with it.
    public const string PLAY_WITH_PLAYER = "pvp";
    public const string PLAY_MAP = "map";

    public static bool IsPlayWithBot(string? mode) => mode is PLAY_WITH_BOT or PLAY_MAP or PLAY_WITH_BOSS;
}
