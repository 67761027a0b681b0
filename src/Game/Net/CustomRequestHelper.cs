namespace TamHe.Game.Net;

/// <summary>The options of one request to the game's REST API.</summary>
sealed class CustomRequestHelper : RequestOptions
{
    bool _enableAuthorizationHeader;

    public CustomRequestHelper(string path) : base(_URL + path) => Timeout = TimeSpan.FromSeconds(120);

    static string _URL => GameSettings.API_URL;

    /// <summary>Switching it on replaces all headers with the Bearer header of the token held at that moment.</summary>
    public bool EnableAuthorizationHeader
    {
        get => _enableAuthorizationHeader;
        set
        {
            _enableAuthorizationHeader = value;
            if (value) Headers = new() { ["Authorization"] = "Bearer " + AuthenticationService.GetAccessToken() };
        }
    }
}
