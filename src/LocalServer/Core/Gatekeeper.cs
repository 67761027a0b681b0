using Microsoft.AspNetCore.Http;

namespace TamHe.LocalServer.Core;

/// <summary>
/// Binding to loopback does not keep out a web page in the player's browser. Such a page gives itself away by its origin or,
/// if it has pointed its own name at this machine, by the host that it asks for.
/// </summary>
static class Gatekeeper
{
    public static Task AdmitOnlyThisMachine(HttpContext http, RequestDelegate next)
    {
        if (IsLocal($"http://{http.Request.Host}") && http.Request.Headers.Origin.All(IsLocal)) return next(http);

        http.Response.StatusCode = 403;
        return http.Response.WriteAsJsonAsync(new { statusCode = 403, message = "Máy chủ này chỉ phục vụ trò chơi trên máy." });
    }

    static bool IsLocal(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { IsLoopback: true, IsFile: false };
}
