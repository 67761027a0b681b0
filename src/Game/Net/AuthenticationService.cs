namespace TamHe.Game.Net;

/// <summary>The token pair: held in memory, and mirrored into the encrypted store.</summary>
static class AuthenticationService
{
    const string AccessKey = "accessToken", RefreshKey = "refreshToken";

    static readonly StageLocal<string?> _accessToken = new(), _refreshToken = new(), _userId = new();

    public static string? GetAccessToken() => _accessToken.Value;

    /// <summary>Held before it is stored: a reply without one leaves none held, and fails.</summary>
    public static void SetAccessToken(string? token) => SaveAccessToken(_accessToken.Value = token ?? throw new BadReplyException());

    public static void SaveAccessToken(string token) => SecurePrefs.SetString(AccessKey, token);

    public static string LoadAccessToken() => SecurePrefs.GetString(AccessKey, "");

    // The refresh token in hand, for a caller that needs it without reading the store.
    public static string? GetRefreshToken() => _refreshToken.Value;

    public static void SetRefreshToken(string? token) => SaveRefreshToken(_refreshToken.Value = token ?? throw new BadReplyException());

    public static void SaveRefreshToken(string token) => SecurePrefs.SetString(RefreshKey, token);

    public static string LoadRefreshToken() => SecurePrefs.GetString(RefreshKey, "");

    // The account's id, for a caller that must name the player; nothing asks for it yet.
    public static string? GetUserId() => _userId.Value;

    // Kept beside GetUserId; the login reply names no id to store yet.
    public static void SetUserId(string? id) => _userId.Value = id;

    /// <summary>The access token first, so that a reply without the refresh token has already replaced it.</summary>
    public static void SetTokens(LoginResponseModel reply)
    {
        SetAccessToken(reply.accessToken);
        SetRefreshToken(reply.refreshToken);
    }

    public static void ClearTokens()
    {
        ForgetTokens();
        SaveAccessToken("");
        SaveRefreshToken("");
    }

    /// <summary>Drops the pair from memory and leaves the store alone.</summary>
    public static void ForgetTokens() => _accessToken.Value = _refreshToken.Value = null;
}
