/*
 * Reads the whole body first, then has Answer find the route and run its handler inside the
 * realm's lock. A handler may return an Unlocked step, which is awaited outside the lock and
 * yields the next handler to run. Serve writes the reply: a handler's result, a refusal's status
 * and message, or a logged 500.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace TamHe.LocalServer.Core;

/// <summary>Turns an HTTP request into a <see cref="Call"/>, and its outcome into the reply.</summary>
static class RestEndpoint
{
    const string Bearer = "Bearer ";

    // Bytes that are not UTF-8 would otherwise be read as replacement characters, and stored as such.
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static async Task Serve(Realm realm, HttpContext http)
    {
        string reply;
        http.Response.ContentType = "application/json; charset=utf-8";
        try
        {
            using var reader = new StreamReader(http.Request.Body, strictUtf8);
            reply = await Answer(realm, http, await reader.ReadToEndAsync(http.RequestAborted));
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            // An IOException or bytes that are not UTF-8 become a 400 refusal; any other exception
            // that is not a Refusal is logged and answered with 500.
            var refusal = error as Refusal
                ?? (error is IOException or DecoderFallbackException ? new Refusal("Dữ liệu không hợp lệ.") : null);
            if (refusal is null) realm.Options.Log($"{http.Request.Method} {http.Request.Path} failed.", error);
            http.Response.StatusCode = refusal?.Status ?? 500;
            reply = Wire.Write(new { statusCode = http.Response.StatusCode, message = refusal?.Message ?? "Máy chủ gặp sự cố." });
        }
        await http.Response.WriteAsync(reply);
    }

    static async Task<string> Answer(Realm realm, HttpContext http, string body)
    {
        var request = http.Request;
        var values = request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        // Find also puts the path's named segments into values, replacing a query value of the
        // same name, so it must run before Query is built from them.
        var route = realm.Routes.Find(request.Method, request.Path.Value ?? "", values)
            ?? throw new Refusal("Không tìm thấy đường dẫn.", 404);
        var authorization = request.Headers.Authorization.ToString();

        for (var handler = route.Handler; ;)
        {
            (string? Reply, Unlocked? Slow) outcome = default;
            // Each round is a new Call and its own transaction: changes made before a slow step
            // are already committed when the next handler starts.
            realm.Do(new Call(realm, Args.Parse(body)) { Query = Args.Parse(Wire.Write(values)) }, call =>
            {
                if (!route.IsAnonymous)
                    call.Caller = Tokens.Check(call, authorization.StartsWith(Bearer) ? authorization[Bearer.Length..] : "");
                var result = handler(call);
                if (result is Page) http.Response.ContentType = "text/html; charset=utf-8";
                // The result is written out as JSON while the lock is held, so later work cannot
                // alter it midway.
                outcome = result is Unlocked slow ? (null, slow) : ((result as Page)?.Html ?? Wire.Write(result), null);
            });
            if (outcome.Slow is null) return outcome.Reply!;
            handler = await outcome.Slow.Run();
        }
    }
}
