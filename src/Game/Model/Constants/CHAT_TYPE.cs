namespace TamHe.Game.Model.Constants;

/// <summary>Chat event names.</summary>
static class CHAT_TYPE
{
    public const string CHAT_ALL = "chat-all";
    public const string CHAT_AREA = "chat-area";
    public const string MAP_CHAT = "map-chat";
}
