using TamHe.Game.Account.Figures;
using TamHe.Game.Account.Selection;

namespace TamHe.Game.Account.Creation;

/// <summary>Makes a character: a class and four things to wear. It then enters the game with it.</summary>
sealed partial class UITaoNhanVat : PopupBasic
{
    readonly UserManager _userManager = new();

    Json ListInfoSkill;
    PlayerUI? avatarPlayer;
    int IndexClass;

    // Kept until the game is entered, so that trying again does not make a second one.
    CharacterModel? created;

    string ChosenClass => PLAYER_CLASS.ListApiClass[IndexClass];

    public void ClickClass(int addIndex)
    {
        if (created is not null) return;
        IndexClass = PLAYER_CLASS.Step(IndexClass, addIndex);
        ShowClass();
        SetInfoSkill();
        RefreshInfoStats();
    }

    public Task ClickCreate() => Submit(async () =>
    {
        var character = created ??= await CreationService.Create(ChosenClass, PickedIds);
        btnCreate.Caption!.Text = EnterText;
        if (!await _userManager.SelectCharacter(character.CharacterId)) return;
        _ = new CharacterManager(character);
        await GameEntry.Arrive(this);
    }, Otherwise("Tạo nhân vật thất bại"));

    /// <summary>Goes back to the screen that led here, since there is nothing behind this one. The login stays stored.</summary>
    public override void Close()
    {
        base.Close();
        if (PopupManager.Registered<UIChonNhanVat>() is not null) PopupManager.Open<UIChonNhanVat>();
        else Session.OpenLogin();
    }

    protected override void OnCreate()
    {
        ShowClass();
        LoadChoices().Forget();
    }

    protected override void OnShown() => Routine.Start(async () =>
    {
        created = null;
        btnCreate.Caption!.Text = CreateText;
        await EndOfFrame();
        UIObjNhanVatManager.instance.SetActiveAvatar(true, objSkill);
        avatarPlayer = UIObjNhanVatManager.instance.player;
        avatarPlayer.SetActiveUI(false);
        avatarPlayer.ScaelObject(FigureSize);
        SetAvatarPlayer();
    });

    protected override void OnHidden() => UIObjNhanVatManager.instance.SetActiveAvatar(false, null);

    async Task LoadChoices()
    {
        var loaded = await Load(() => Task.WhenAll(GetDefaultItems(), GetSkill()));
        btnCreate.SetActive(loaded);
        btnRetry.SetActive(!loaded);
        if (!loaded) return;
        SetAvatarPlayer();
        SetInfoSkill();
    }

    async Task GetSkill() => ListInfoSkill = await CreationService.GetSkills();

    void SetInfoSkill() => ButtonSkillInTaoNhanVat.ShowClass(btnSkills, ChosenClass, ListInfoSkill);
}
