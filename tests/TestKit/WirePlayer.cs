using System.Diagnostics;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TamHe.Engine.Net;
using TamHe.LocalServer;

namespace TamHe.TestKit;

/// <summary>A player without screens, who speaks to the server directly. Bodies and payloads are anonymous objects.</summary>
sealed class WirePlayer(GameServer server) : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    readonly HttpClient http = new(RestClient.CreateHandler()) { BaseAddress = server.Address };
    readonly List<(string Name, Json Payload)> inbox = [];

    public string CharacterId { get; private set; } = "";
    public string? Token { get; set; }
    public SocketClient? Socket { get; private set; }
    public string SocketId => Socket!.Id!;

    /// <summary>Signs in to an account made by <see cref="Backstage.AddPlayer"/> and selects its character.</summary>
    public WirePlayer LogIn(string name)
    {
        Token = Post("/auth/signin", new { user_name = name, password = Backstage.Password })["accessToken"].Text;
        CharacterId = Get("/character")["characters"][0]["character_id"].Text!;
        Token = Post("/auth/select-character", new { character_id = CharacterId })["accessToken"].Text;
        return this;
    }

    /// <summary>Returns once the server has let the connection in, and what it sent then has come.</summary>
    public WirePlayer Connect()
    {
        Socket = new SocketClient(new SocketOptions(server.Address) { Headers = { ["Authorization"] = Token ?? "" } });
        Socket.Received += (name, arguments) =>
        {
            lock (inbox) inbox.Add((name, arguments[0]));
        };
        Socket.Connect();
        Await(() => Socket.IsConnected, "the connection");

        // The welcome goes out while the server is still at the work of letting the connection in, whose listeners
        // may yet send to it: what a test does next must not meet that work half done.
        CatchUp();
        return this;
    }

    public Json Get(string path) => Accepted(HttpMethod.Get, path, null);

    public Json Post(string path, object? body = null) => Accepted(HttpMethod.Post, path, body);

    public Json Patch(string path, object? body = null) => Accepted(HttpMethod.Patch, path, body);

    public Json Delete(string path, object? body = null) => Accepted(HttpMethod.Delete, path, body);

    /// <summary>Sends a call that must be turned down with a 4xx, and returns the message.</summary>
    public string Refused(HttpMethod verb, string path, object? body = null) => Send(verb, path, body) switch
    {
        ( >= 400 and < 500, var reply) => reply["message"].Text!,
        var (status, reply) =>
            throw new InvalidOperationException($"{path} should have been refused, but answered {status} {reply}"),
    };

    /// <summary>A text body is sent as it stands.</summary>
    public (int Status, Json Reply) Send(HttpMethod verb, string path, object? body = null)
    {
        using var request = new HttpRequestMessage(verb, path);
        if (Token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Token);
        if (body is not null)
            request.Content = new StringContent(
                body as string ?? JsonSerializer.Serialize(body), Encoding.UTF8, "application/json");
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return ((int)response.StatusCode, Json.TryParse(reader.ReadToEnd()));
    }

    /// <summary>Returns once the server has handled the event.</summary>
    public void Emit(string name, object? payload = null)
    {
        Socket!.Emit(name, payload as JsonNode ?? JsonSerializer.SerializeToNode(payload));
        CatchUp();
    }

    /// <summary>Removes and returns the payloads of an event among all that the server has sent so far.</summary>
    public List<Json> Take(string name)
    {
        CatchUp();
        lock (inbox)
        {
            var taken = inbox.Where(message => message.Name == name).Select(message => message.Payload).ToList();
            inbox.RemoveAll(message => message.Name == name);
            return taken;
        }
    }

    /// <summary>Waits for the next event of a name, and removes it.</summary>
    public Json Next(string name)
    {
        Await(() =>
        {
            lock (inbox) return inbox.Exists(message => message.Name == name);
        }, $"\"{name}\"");
        lock (inbox)
        {
            var index = inbox.FindIndex(message => message.Name == name);
            var payload = inbox[index].Payload;
            inbox.RemoveAt(index);
            return payload;
        }
    }

    /// <summary>Returns once the server has noticed.</summary>
    public void Disconnect()
    {
        Socket?.Disconnect();
        Await(() => server.TrafficOf(Socket?.Id) is null, "the disconnection");
    }

    public void Dispose()
    {
        Socket?.Disconnect();
        http.Dispose();
    }

    void CatchUp() => Await(
        () => server.TrafficOf(SocketId) is { } traffic ? traffic == Socket!.Traffic : !Socket!.IsConnected,
        "the server");

    Json Accepted(HttpMethod verb, string path, object? body) => Send(verb, path, body) switch
    {
        ( < 300, var reply) => reply,
        var (status, reply) => throw new InvalidOperationException($"{path} answered {status} {reply}"),
    };

    static void Await(Func<bool> condition, string what)
    {
        var started = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); !condition(); spin.SpinOnce(sleep1Threshold: 200))
            if (Stopwatch.GetElapsedTime(started) > patience) throw new TimeoutException($"Waited in vain for {what}.");
    }
}
