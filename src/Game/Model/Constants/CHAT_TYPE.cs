namespace TamHe.Game.Model.Constants;

/// <summary>Chat event names.</summary>
static class CHAT_TYPE
{
    public const string CHAT_ALL = "chat-all";
    // The area chat's event, which no chat window opens.
    public const string CHAT_AREA = "chat-area";
    public const string MAP_CHAT = "map-chat";
}
