using TamHe.Game.Account.Creation;

namespace TamHe.Game.Account.Selection;

/// <summary>The account's characters in their slots. A filled slot enters the game; an empty one leads to creation.</summary>
sealed partial class UIChonNhanVat : PopupBasic
{
    public override void Close()
    {
        base.Close();
        AuthenticationService.ClearTokens();
        Session.OpenLogin();
    }

    // A list that does not come leaves every slot empty, leading to creation, and says nothing.
    protected override void OnShown()
    {
        foreach (var slot in itemChonNhanVats) slot.SetInfoNull(Create);
        Fill(WhileShown, GetCharacterList, characters =>
        {
            foreach (var (slot, character) in itemChonNhanVats.Zip(characters))
                slot.SetInfo(character, () => Submit(() => Enter(character)).Forget());
        }, Silently, overlay: true).Forget();
    }

    static Task<CharacterModel[]> GetCharacterList() => UserManager.FetchCharacters();

    static Task<bool> SetTokenChracter(string? characterId) => new UserManager().SelectCharacter(characterId);

    void Create()
    {
        PopupManager.Open<UITaoNhanVat>();
        SetActive(false);
    }

    async Task Enter(CharacterModel character)
    {
        _ = new CharacterManager(character);
        if (await SetTokenChracter(character.CharacterId)) await GameEntry.Arrive(this);
    }
}
