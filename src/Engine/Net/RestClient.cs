using System.Text;

namespace TamHe.Engine.Net;

/// <summary>Sends HTTP requests and completes them on the frame loop, never in the frame that asked. It never retries.</summary>
public sealed class RestClient : IDisposable
{
    const int LargestReply = 32 << 20;

    readonly MainThread mainThread;
    readonly HttpClient http;
    CancellationTokenSource abandon = new();
    int inFlight;

    internal RestClient(MainThread mainThread, HttpMessageHandler? handler)
    {
        this.mainThread = mainThread;
        http = new HttpClient(handler ?? CreateHandler())
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };
    }

    /// <summary>Requests whose outcome has not been queued for the frame loop yet.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>A redirect could carry a password to another host, so none is followed.</summary>
    public static HttpMessageHandler CreateHandler() =>
        new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new RemoteOnlyProxy() };

    /// <exception cref="RequestException">The request failed.</exception>
    public Task<RestReply> Send(HttpMethod verb, RequestOptions options)
    {
        var outcome = new TaskCompletionSource<RestReply>();
        var abandoned = abandon.Token;
        Interlocked.Increment(ref inFlight);
        Task.Run(() => Exchange(verb, options, abandoned)).ContinueWith(exchange =>
        {
            _ = exchange.Exception;
            mainThread.PostReply(() =>
            {
                if (abandoned.IsCancellationRequested) outcome.SetCanceled(abandoned);
                else outcome.SetFromTask(exchange);
            });
            Interlocked.Decrement(ref inFlight);
        }, TaskContinuationOptions.ExecuteSynchronously);
        return outcome.Task;
    }

    /// <summary>Cancels whoever waits on a request under way, so that no reply reaches a screen that is gone.</summary>
    public void AbandonAll() => Interlocked.Exchange(ref abandon, new()).Cancel();

    public void Dispose()
    {
        abandon.Cancel();
        http.Dispose();
    }

    async Task<RestReply> Exchange(HttpMethod verb, RequestOptions options, CancellationToken abandoned)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
        deadline.CancelAfter(options.Timeout);
        try
        {
            using var request = new HttpRequestMessage(verb, options.FullAddress);
            foreach (var (name, value) in options.Headers) request.Headers.Add(name, value);

            // Without content, a request cut off on a reused connection would be sent again behind our back.
            if (options.Body is not null || verb != HttpMethod.Get)
                request.Content = new StringContent(options.Body ?? "", Encoding.UTF8, options.ContentType);

            using var response = await http.SendAsync(request, deadline.Token);
            var reply = new RestReply((long)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline.Token));
            return response.IsSuccessStatusCode
                ? reply
                : throw new RequestException($"HTTP {reply.StatusCode} {response.ReasonPhrase}", reply.StatusCode, reply.Text);
        }
        catch (OperationCanceledException)
        {
            throw new RequestException("Máy chủ không phản hồi.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException)
        {
            throw new RequestException("Không thể kết nối tới máy chủ.");
        }
    }
}
