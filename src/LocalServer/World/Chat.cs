namespace TamHe.LocalServer.World;

/// <summary>The global chat and the chat of a room. A message goes back to its sender too.</summary>
sealed class Chat : IFeature
{
    const int Longest = 300;

    public void Map(Routes routes)
    {
        routes.On("chat-all", call => Say(call, "chat-all", call.Connections));
        routes.On("map-chat", call =>
        {
            var rooms = call.Feature<Rooms>();
            if (rooms.Find(call.Connection) is { } speaker) Say(call, "map-chat", rooms.In(speaker.Room));
        });
    }

    static void Say(Call call, string channel, IEnumerable<Connection> audience)
    {
        if (call.Body["message"].OptionalText(Longest)?.ReplaceLineEndings(" ").Trim() is not { Length: > 0 } message) return;
        var from = new { socketId = call.Connection.Id, userName = Roster.NameOf(call, call.Character) };
        call.Emit(audience, channel, new { from, message });
    }
}
