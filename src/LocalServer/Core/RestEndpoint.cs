using Microsoft.AspNetCore.Http;

namespace TamHe.LocalServer.Core;

/// <summary>Turns an HTTP request into a <see cref="Call"/>, and its outcome into the reply.</summary>
static class RestEndpoint
{
    const string Bearer = "Bearer ";

    public static async Task Serve(Realm realm, HttpContext http)
    {
        string reply;
        http.Response.ContentType = "application/json; charset=utf-8";
        try
        {
            using var reader = new StreamReader(http.Request.Body);
            reply = Answer(realm, http, await reader.ReadToEndAsync(http.RequestAborted));
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            var refusal = error as Refusal ?? (error is IOException ? new Refusal("Dữ liệu không hợp lệ.") : null);
            if (refusal is null) realm.Options.Log($"{http.Request.Method} {http.Request.Path} failed.", error);
            http.Response.StatusCode = refusal?.Status ?? 500;
            reply = Wire.Write(new { statusCode = http.Response.StatusCode, message = refusal?.Message ?? "Máy chủ gặp sự cố." });
        }
        await http.Response.WriteAsync(reply);
    }

    static string Answer(Realm realm, HttpContext http, string body)
    {
        var request = http.Request;
        var values = request.Query.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        var route = realm.Routes.Find(request.Method, request.Path.Value ?? "", values)
            ?? throw new Refusal("Không tìm thấy đường dẫn.", 404);
        var authorization = request.Headers.Authorization.ToString();

        var reply = "";
        realm.Do(new Call(realm, Args.Parse(body)) { Query = Args.Parse(Wire.Write(values)) }, call =>
        {
            if (!route.IsAnonymous)
                call.Caller = Tokens.Check(call, authorization.StartsWith(Bearer) ? authorization[Bearer.Length..] : "");
            var result = route.Handler(call);
            if (result is Page) http.Response.ContentType = "text/html; charset=utf-8";
            reply = (result as Page)?.Html ?? Wire.Write(result);
        });
        return reply;
    }
}
