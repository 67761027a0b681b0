/*
 * Wraps the match's JSON and looks values up anew on each access, telling the player from the
 * opponent by the current SocketManager.Id. The static helpers turn a fighter's or bot's JSON into
 * worn items, clothes and stats.
 */
namespace TamHe.Game.Battle;

/// <summary>The server's description of a match, seen from the player's side.</summary>
readonly struct MatchDescription(Json json)
{
    public Json Own => json["players"][SocketManager.Id];
    /// <summary>
    /// With no other player listed, the default pair's key makes this null.
    /// </summary>
    public string? OpponentId => json["players"].Members.FirstOrDefault(player => player.Key != SocketManager.Id).Key;
    public Json Opponent => Player(OpponentId);
    public bool IsAgainstBot => String_Default.IsPlayWithBot(json[String_Default.MODE_PLAY_BOT].Text);
    public Json Bot => json["botInfo"];
    public bool IsStory => json["isStory"].Bool;

    public Json Player(string? socketId) => json["players"][socketId];

    public static List<ItemInfoModel> WornItems(Json player) => [.. player["extraInfo"].To<InventoryItemArrayWrapper>().items];

    public static Json Clothes(Json bot) => bot["attribute"]["clothes"];

    /// <summary>
    /// The critical rate is scaled to a percentage: 0.25 becomes 25.
    /// </summary>
    public static BotModel Stats(Json bot) => new()
    {
        Damage = bot["damage"].Int,
        Armor = bot["armor"].Int,
        CriticalRate = bot["critical_rate"].Float * 100,
        Hp = bot["hp"].Long,
        MaxHp = bot["max_hp"].Long,
        Mp = bot["mp"].Int,
        MaxMp = bot["max_mp"].Int,
    };
}
