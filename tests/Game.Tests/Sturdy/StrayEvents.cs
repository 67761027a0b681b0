using System.Collections.Concurrent;

namespace TamHe.Game.Tests.Sturdy;

/// <summary>Every socket event in every wrong shape, and real ones, overheard on the tour, to send at the wrong moment.</summary>
static class StrayEvents
{
    const string OwnId = "own-socket-id";

    static readonly string[] talkativeLegs = ["chat", "match", "areas", "dungeon", "duel", "boss", "story"];

    static List<(string Name, string Payload)>? all;

    /// <summary>The first call plays a game of its own, so make it while there is no other.</summary>
    public static IReadOnlyList<(string Name, string Payload)> All => all ??= Collect();

    public static void Send(TestGame game, (string Name, string Payload) stray)
    {
        game.ExpectsMissingAssets = true;
        var payload = stray.Payload == "" ? "" : "," + stray.Payload.Replace(OwnId, SocketManager.Id);
        game.Server.Do(work => work.Connections.SingleOrDefault(connection => connection.Id == SocketManager.Id)
            ?.SendEvent($"42[\"{stray.Name}\"{payload}]"));
    }

    static List<(string, string)> Collect()
    {
        var real = Overhear().DistinctBy(heard => (heard.Name, KindOf(Json.Parse(heard.Payload)))).ToList();
        var names = typeof(EventSocket).GetFields().Select(field => (string)field.GetValue(null)!)
            .Union(real.Select(heard => heard.Name));
        return
        [
            .. from name in names.Append("exception") from payload in new[] { "", "{}", "7", "[[]]" } select (name, payload),
            .. from heard in real
               from wrong in new[] { "\"x\"", "-2147483649.5", "[{}]", "null" }
               select (heard.Name, Json.Write(Mangled(JsonNode.Parse(heard.Payload), wrong))),
            .. real,
        ];

        static string KindOf(Json payload) =>
            payload["type"].Text + payload["data"]["value"].Text + string.Join(' ', payload.Members.Select(member => member.Key));
    }

    static ConcurrentQueue<(string Name, string Payload)> Overhear()
    {
        using var game = new TestGame();
        var heard = new ConcurrentQueue<(string, string)>();
        SocketClient? tapped = null;
        game.Stepped += () =>
        {
            if (SocketManager.socket is not { } socket || socket == tapped) return;
            (tapped = socket).Received += (name, arguments) =>
                heard.Enqueue((name, arguments[0].ToString().Replace(socket.Id!, OwnId)));
        };
        Tour.Begin(game);
        foreach (var leg in Tour.Legs.Where(leg => talkativeLegs.Contains(leg.Name))) leg.Play(game);
        return heard;
    }

    // The shape and the kind of message stay, so that the wrong values get as far in as they can.
    static JsonNode? Mangled(JsonNode? node, string wrong) => node switch
    {
        JsonObject record => new JsonObject(record.Select(member => KeyValuePair.Create(
            member.Key, member.Key is "type" or "Type" ? member.Value?.DeepClone() : Mangled(member.Value, wrong)))),
        JsonArray list => new JsonArray([.. list.Select(item => Mangled(item, wrong))]),
        _ => JsonNode.Parse(wrong),
    };
}
