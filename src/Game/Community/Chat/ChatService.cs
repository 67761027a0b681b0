namespace TamHe.Game.Community.Chat;

/// <summary>The global chat: what waits to be shown, and what has been. Both belong to the main thread.</summary>
static class ChatService
{
    public const int HistoryLength = 50;
    const int MostWaiting = 200, LongestMessage = 50;

    public static Queue<ChatAllModel> messageRecieved => messageRecievedSlot.Value;
    static readonly StageLocal<Queue<ChatAllModel>> messageRecievedSlot = new(() => []);
    public static Queue<ChatAllModel> messageDisplayed => messageDisplayedSlot.Value;
    static readonly StageLocal<Queue<ChatAllModel>> messageDisplayedSlot = new(() => []);

    public static void StartListening()
    {
        StopListening();
        SocketManager.On(CHAT_TYPE.CHAT_ALL, OnChatAll);
    }

    public static void StopListening() => SocketManager.Off(CHAT_TYPE.CHAT_ALL);

    public static void OnChatAll(Json response) =>
        Append(messageRecieved, response.To<ChatAllModel>(ignoreCase: true), MostWaiting);

    public static void AddDisplayedMessage(ChatAllModel message) => Append(messageDisplayed, message, HistoryLength);

    /// <summary>Moves the oldest waiting message, if there is one, into the history.</summary>
    public static ChatAllModel? TakeWaiting()
    {
        if (messageRecieved.TryDequeue(out var message)) AddDisplayedMessage(message);
        return message;
    }

    /// <summary>False when there is no connection to send it on, as while it is being restored.</summary>
    public static bool EmitMessage(string type, string message) => SocketManager.Emit(type, new() { ["message"] = message });

    /// <summary>As much of a text as one message holds, without splitting a character.</summary>
    public static string Cut(string text) => text.Length <= LongestMessage
        ? text
        : text[..(char.IsHighSurrogate(text[LongestMessage - 1]) ? LongestMessage - 1 : LongestMessage)];

    /// <summary>The chat is public, so it outlasts a logout; only a new start of the game forgets it.</summary>
    public static void Forget()
    {
        messageRecieved.Clear();
        messageDisplayed.Clear();
    }

    static void Append(Queue<ChatAllModel> queue, ChatAllModel message, int bound)
    {
        if (queue.Count >= bound) queue.Dequeue();
        queue.Enqueue(message);
    }
}
