namespace TamHe.Game.Net;

/// <summary>The account calls of the login road, which answer a failure with nothing, and the two consents.</summary>
sealed class UserManager
{
    const string AgeKey = "isConfirmedAge", StandardsKey = "isAcceptedComunityStandards";

    public static void ConfirmAge() => Preferences.Current.SetInt(AgeKey, 1);

    public static bool IsConfirmedAge() => Preferences.Current.GetInt(AgeKey) == 1;

    public static void DeleteConfirmAge() => Preferences.Current.DeleteKey(AgeKey);

    public static void AcceptComunityStandards() => Preferences.Current.SetInt(StandardsKey, 1);

    public static bool IsAcceptedComunityStandards() => Preferences.Current.GetInt(StandardsKey) == 1;

    public static void DeleteAcceptComunityStandards() => Preferences.Current.DeleteKey(StandardsKey);

    /// <summary>Shows no notice when it fails: the login screen has a sentence of its own.</summary>
    public Task<LoginResponseModel?> Login(string userName, string password) => OrNothing(
        Adopt(Api.PostAnonymously("/auth/signin", new() { ["user_name"] = userName, ["password"] = password })), quietly: true);

    public Task<LoginResponseModel?> LoginByToken(string token) =>
        OrNothing(Adopt(Api.PostAnonymously("/auth/refreshToken", new() { ["refreshToken"] = token })));

    /// <summary>Null when the request failed, which is not the same as an account without characters.</summary>
    public Task<CharacterModel[]?> GetCharacterList() => OrNothing(FetchCharacters());

    public async Task<bool> SelectCharacter(string? characterId) =>
        await OrNothing(Adopt(Api.Post("/auth/select-character", new() { ["character_id"] = characterId }))) is not null;

    public void Logout() => AuthenticationService.ClearTokens();

    /// <summary>The list for a caller that deals with the failure itself.</summary>
    public static async Task<CharacterModel[]> FetchCharacters()
    {
        var reply = await Api.Get("/character");
        return reply.To<CharacterArrayWrapper>().characters;
    }

    static async Task<LoginResponseModel> Adopt(Task<Json> request)
    {
        var pair = (await request).To<LoginResponseModel>();
        AuthenticationService.SetTokens(pair);
        return pair;
    }

    static async Task<T?> OrNothing<T>(Task<T> call, bool quietly = false) where T : class
    {
        try
        {
            return await call;
        }
        catch (RequestException error)
        {
            Log.Error(error.Message);
            if (!quietly) PopupManager.instance.ShowReqExMessage(error);
            return null;
        }
    }
}
