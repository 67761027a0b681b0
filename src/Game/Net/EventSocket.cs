namespace TamHe.Game.Net;

/// <summary>Socket event names, and three keys of match messages.</summary>
static class EventSocket
{
    public const string MAP_MATCH = "map-match";
    public const string MOVE_MAP = "move-map";
    public const string FIND_MATCH = "find-match";
    public const string MATCH_FOUND = "match-found";
    public const string JOIN_MATCH = "join-match";
    public const string START_MATCH = "start-match";
    // The server's name for a called-off match, which the client neither sends nor hears.
    public const string MATCH_CANCEL = "match-cancel";
    public const string PLAY_BOT = "play-bot";
    public const string FINISH_TURN = "finish-turn";
    public const string SELECT_SUPPORT_ITEM = "select-support-item";
    public const string SKILL = "skill";
    public const string PROTECTED_REMAINING = "protectedRemaining";
    public const string freezeTurn = "freezeTurn";
    public const string CANCEL_JOIN_MATCH = "cancel-join-match";
    public const string CANCEL_FIND_MATCH = "cancel-find-match";
    public const string OUT_MATCH = "out-match";
    public const string FIGHT_BOSS = "fight-boss";
    // The market is joined as a map, so the area's own join is never sent.
    public const string JOIN_MARKET_AREA = "join-market-area";
    public const string CHANGE_MARKET_AREA = "change-market-area";
    public const string LEAVE_MARKET_AREA = "leave-market-area";
    // Steps in the market go as map moves, so this is never sent.
    public const string MARKET_MOVE = "market-move";
    public const string TIME_MATCH = "time-match";
    public const string UPDATE_USER_ONL = "update-user-onl";
    public const string SYSTEM = "system-event";
    public const string CHALLENGE = "challenge";
    public const string ACCEPT_CHALLENGE = "accept-challenge";
    public const string DECLINE_CHALLENGE = "decline-challenge";
    public const string JOIN_MAP = "join-map";
    public const string LEAVE_MAP = "leave-map";
    // Monsters arrive as map points, so this event is never heard.
    public const string MAP_ENEMY_SPAWN = "map-enemy-pawn";
    // Monsters go as map points, so this event is never heard.
    public const string MAP_ENEMY_DESPAWN = "map-enemy-despawn";
    public const string MAP_CHAT = "map-chat";
    // A fight on a map goes through its map point, so this is never sent.
    public const string FIGHTTING_MAP = "fighting-map";
    public const string MAP_MOVE = "map-move";
    public const string SPAWN_MAP_POINT = "spawn-map-point";
    public const string DESTROY_MAP_POINT = "destroy-map-point";
    public const string FIGHT_MAP_POINT = "fight-map-point";
}
