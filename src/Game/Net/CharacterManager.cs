namespace TamHe.Game.Net;

/// <summary>The character that the player has entered, and the account's name and money. Making one makes it current.</summary>
sealed class CharacterManager
{
    public CharacterManager(CharacterModel characterModel)
    {
        instance = this;
        character = characterModel;
        Log.Info("CharacterManager initialized: " + character.CharacterId);
        RefeshUserInfo().Forget();
    }

    /// <summary>The name and the money have been read again.</summary>
    public static event Action? UserInfoChanged { add => userInfoChangedSlot.Value += value; remove => userInfoChangedSlot.Value -= value; }
    static readonly StageLocal<Action?> userInfoChangedSlot = new();

    public static CharacterManager instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<CharacterManager> instanceSlot = new();
    public static string? character_name { get => character_nameSlot.Value; private set => character_nameSlot.Value = value; }
    static readonly StageLocal<string?> character_nameSlot = new(() => "");
    public static int money { get => moneySlot.Value; private set => moneySlot.Value = value; }
    static readonly StageLocal<int> moneySlot = new();

    /// <summary>The current character. Every reload replaces it, so do not keep it.</summary>
    public static CharacterModel Current => instance.character;

    public CharacterModel character { get; private set; }

    /// <summary>Or the next account would wear them until its own have arrived.</summary>
    public static void ForgetUserInfo() => (character_name, money) = ("", 0);

    // The same as Current, for a caller that holds the manager.
    public CharacterModel GetCharacter() => character;

    /// <summary>The caller resumes before the gold and diamond events are raised.</summary>
    public Task<CharacterModel> RefreshCharacter()
    {
        var reloaded = new TaskCompletionSource<CharacterModel>();
        Routine.Start(async () =>
        {
            try
            {
                character = await Fetch("/character/getInfo");
            }
            catch (Exception error)
            {
                reloaded.SetException(error);
                return;
            }

            RefeshUserInfo().Forget();
            reloaded.SetResult(character);
            character.AnnounceBalances();
        });
        return reloaded.Task;
    }

    public async Task<bool> RefeshUserInfo()
    {
        var user = await Api.Get("/user");
        money = user["money"].Int;
        character_name = user["display_name"].Text;
        userInfoChangedSlot.Value?.Invoke();
        return true;
    }

    /// <summary>Another player's character.</summary>
    public Task<CharacterModel> GetMetaCharacter(string? characterId) => Fetch($"/character/metaCharacter/{characterId}");

    static async Task<CharacterModel> Fetch(ApiPath path)
    {
        try
        {
            return await Api.Get<CharacterModel>(path);
        }
        catch (RequestException error)
        {
            Log.Error(error.Message);
            throw;
        }
    }
}
