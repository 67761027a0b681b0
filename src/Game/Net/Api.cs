using System.Text.Json;

namespace TamHe.Game.Net;

/// <summary>
/// The game's REST API, with the Bearer header. Every call fails with a <see cref="RequestException"/>: a refusal or a
/// request that did not get through, or a <see cref="BadReplyException"/> for a reply that is not JSON.
/// </summary>
static class Api
{
    public static Task<Json> Get(ApiPath path, params (string Name, object? Value)[] query)
    {
        var request = Authorized(path);
        request.Query = [.. query.Select(p => (p.Name, (string?)FormattableString.Invariant($"{p.Value}")))];
        return Send(HttpMethod.Get, request);
    }

    public static async Task<T> Get<T>(ApiPath path, params (string Name, object? Value)[] query) =>
        (await Get(path, query)).To<T>();

    public static Task<Json> Post(ApiPath path, JsonObject? body = null) => Send(HttpMethod.Post, Authorized(path), body);

    /// <summary>Keys that the reply lacks read as zero, false, no text or empty, as with any record.</summary>
    public static async Task<T> Post<T>(ApiPath path, JsonObject? body = null) => (await Post(path, body)).To<T>();

    public static Task<Json> Patch(ApiPath path, JsonObject? body = null) => Send(HttpMethod.Patch, Authorized(path), body);

    public static Task<Json> Delete(ApiPath path, JsonObject? body = null) => Send(HttpMethod.Delete, Authorized(path), body);

    /// <summary>For the few calls that come before a login.</summary>
    public static Task<Json> PostAnonymously(ApiPath path, JsonObject body, Dictionary<string, string>? headers = null) =>
        Send(HttpMethod.Post, new CustomRequestHelper(path.ToString()) { Headers = headers ?? [] }, body);

    /// <summary>Opens a page of the game's web site in the browser.</summary>
    public static void OpenSite(ApiPath page) => Notice.OpenLink(SiteAddress(page));

    public static string SiteAddress(ApiPath page) => GameSettings.HOST_NAME + page.ToString();

    /// <summary>The page where the current character buys money.</summary>
    public static string TopUpAddress =>
        SiteAddress($"/info?characterId={CharacterManager.Current.CharacterId}&platform={Device.Current.PlatformName}");

    extension(RequestException error)
    {
        /// <summary>The "message" of a refusal, a list of them line by line; null when it has none.</summary>
        public string? ServerMessage => Json.TryParse(error.Response)["message"] switch
        {
            { IsArray: true } lines => string.Join('\n', lines.Items.Select(AsText)),
            { Exists: true } message => AsText(message),
            _ => null,
        };
    }

    // A value that is no text, such as an object, is shown as it was written.
    static string AsText(Json value) => value.Text ?? value.ToString();

    static CustomRequestHelper Authorized(ApiPath path) => new(path.ToString()) { EnableAuthorizationHeader = true };

    static async Task<Json> Send(HttpMethod verb, CustomRequestHelper request, JsonObject? body = null)
    {
        if (body is not null) request.Body = Json.Write(body);
        var reply = await Stage.Current.Rest.Send(verb, request);
        try
        {
            // Read from the bytes as they came: a large reply is not first copied into text and back.
            return reply.Data.Length == 0 ? default : Json.Parse(reply.Data);
        }
        catch (JsonException)
        {
            throw new BadReplyException();
        }
    }
}
