namespace TamHe.Game.Net;

/// <summary>The options of one request to the game's REST API.</summary>
sealed class CustomRequestHelper : RequestOptions
{
    public CustomRequestHelper(string path) : base(GameSettings.API_URL + path) => Timeout = TimeSpan.FromSeconds(120);

    /// <summary>Switching it on replaces all headers with the Bearer header of the token held at that moment.</summary>
    public bool EnableAuthorizationHeader
    {
        get;
        set
        {
            field = value;
            if (value) Headers = new() { ["Authorization"] = "Bearer " + AuthenticationService.GetAccessToken() };
        }
    }
}
