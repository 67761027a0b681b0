using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle;

/// <summary>All that the client asks and tells the server about a match.</summary>
static class MatchService
{
    /// <summary>The player's support items; the reply may list them in an array or as an object's values.</summary>
    public static async Task<ItemInfoModel[]> SupportItems() =>
        [.. (await Api.Get("/inventory/supportItems"))["items"].Values.Select(box => box.To<ItemInfoModel>())];

    /// <summary>The bot that a story node, a dungeon monster or the boss's reply describes under "botInfo".</summary>
    public static BotInfo Bot(Json holder) => holder["botInfo"].To<BotInfo>();

    /// <summary>A match description on its own, as an accepted duel sends it.</summary>
    public static MatchDescription Match(Json description) => description.To<MatchDescription>();

    /// <summary>A reply about the room: to a wish to fight, a found opponent, a join or a countdown.</summary>
    public static RoomReply Room(Json reply) => reply.To<RoomReply>();

    /// <summary>The start of a match: its description, and the board under "data".</summary>
    public static (MatchDescription Match, Json Grid) Start(Json message) => (Match(message["matchInfo"]), message["data"]);

    /// <summary>A play message, or the server's word on the turn clock.</summary>
    public static PlayMessage Play(Json message)
    {
        var play = message.To<PlayMessage>();
        play.Raw = message;
        return play;
    }

    public static void MapMatch(BotInfo bot, bool isBotStory, string? mapPointId) => SocketManager.Emit(EventSocket.MAP_MATCH, new()
    {
        ["botId"] = Echo(bot.BotId),
        ["isBotStory"] = isBotStory,
        ["mapPointId"] = mapPointId,
        ["botDifficulty"] = Echo(bot.CustomDifficulty),
    });

    public static void Find() =>
        SocketManager.Emit(EventSocket.FIND_MATCH, new() { ["characterId"] = CharacterManager.Current.CharacterId });

    public static void CancelFind(string? mapPointId) => SocketManager.Emit(EventSocket.CANCEL_FIND_MATCH, new()
    {
        ["characterId"] = CharacterManager.Current.CharacterId,
        ["mapPointId"] = mapPointId,
    });

    public static void Join(string? roomId) => SocketManager.Emit(EventSocket.JOIN_MATCH, new() { ["roomId"] = roomId });

    public static void CancelJoin(string roomId) =>
        SocketManager.Emit(EventSocket.CANCEL_JOIN_MATCH, new() { ["roomId"] = roomId });

    public static void SelectSupportItems(IEnumerable<string?> itemIds) =>
        SocketManager.Emit(EventSocket.SELECT_SUPPORT_ITEM, new()
        {
            ["items"] = new JsonArray([.. itemIds.Select(id => new JsonObject { ["itemId"] = id })]),
        });

    public static void Move(int row1, int col1, int row2, int col2) =>
        Play("move", new() { ["row1"] = row1, ["col1"] = col1, ["row2"] = row2, ["col2"] = col2 });

    public static void UseSkill(string? id, string? name) => Play(EventSocket.SKILL, new() { ["id"] = id, ["name"] = name });

    public static void UseItem(string id) => Play("itemSupport", new() { ["itemSupportId"] = id });

    /// <summary>Says that a change of turn has been shown, which starts the server's turn clock.</summary>
    public static void Acknowledge(string type) => SocketManager.Emit(EventSocket.TIME_MATCH, new() { ["type"] = type });

    public static void Leave() => SocketManager.Emit(EventSocket.OUT_MATCH);

    static void Play(string kind, JsonObject choice) => SocketManager.Emit(EventSocket.PLAY_BOT, new() { [kind] = choice });

    static JsonNode? Echo(Json value) => JsonNode.Parse(value.ToString());
}
