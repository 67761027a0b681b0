using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;

namespace TamHe.Game.Tests.Support;

/// <summary>Sits between the game and the server's REST API: it notes each request, and can answer or delay one.</summary>
sealed class Wiretap() : DelegatingHandler(RestClient.CreateHandler())
{
    readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> answers = [];
    readonly ConcurrentDictionary<string, Gate> gates = [];

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Sees every request, on its own thread, and may answer it in the server's place.</summary>
    public Func<Request, HttpResponseMessage?>? Meddler { get; set; }

    /// <summary>How many requests are being kept waiting.</summary>
    public int Held => gates.Values.Sum(gate => gate.Waiting);

    public int Count(string path) => Requests.Count(request => request.Path == path);

    public Request Last(string path) => Requests.Last(request => request.Path == path);

    /// <summary>Answers a path in the server's place, until <see cref="Restore"/>.</summary>
    public void Answer(string path, int status, string body) =>
        answers[path] = () => new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };

    public void Refuse(string path, string message) => Answer(path, 400, new JsonObject { ["message"] = message }.ToJsonString());

    public void Drop(string path) => answers[path] = () => throw new HttpRequestException();

    /// <summary>Keeps requests to a path waiting, until <see cref="Restore"/>.</summary>
    /// <remarks>
    /// Two requests to one path may ask for it at once. A second gate in the first one's place would leave whoever waits
    /// at the first uncounted and never let through.
    /// </remarks>
    public void Hold(string path) => gates.GetOrAdd(path, _ => new Gate());

    public void Restore(string path)
    {
        answers.TryRemove(path, out _);
        if (gates.TryRemove(path, out var gate)) gate.Opened.SetResult();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var path = request.RequestUri!.AbsolutePath;
        var body = request.Content is null ? null : await request.Content.ReadAsStringAsync(cancel);
        var noted = new Request(request.Method, path, request.RequestUri.Query, Json.TryParse(body), request.Headers);
        Requests.Enqueue(noted);
        if (Meddler?.Invoke(noted) is { } meddled) return meddled;
        if (gates.TryGetValue(path, out var gate))
        {
            Interlocked.Increment(ref gate.Waiting);
            try
            {
                await gate.Opened.Task.WaitAsync(cancel);
            }
            finally
            {
                Interlocked.Decrement(ref gate.Waiting);
            }
        }
        return answers.TryGetValue(path, out var answer) ? answer() : await base.SendAsync(request, cancel);
    }

    public sealed record Request(HttpMethod Verb, string Path, string Query, Json Body, HttpRequestHeaders Headers);

    sealed class Gate
    {
        public readonly TaskCompletionSource Opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
        public int Waiting;
    }
}
