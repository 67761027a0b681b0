using TamHe.Game.Account.Profile;
using TamHe.Game.Account.Settings;
using TamHe.Game.Community.CheckIn;
using TamHe.Game.Economy.Chests;
using TamHe.Game.Story;

namespace TamHe.Game.Account.Main;

/// <summary>The stat bar that lies over the maps. No other screen patches it: they ask it to reload or to redraw.</summary>
sealed partial class UIMain : PopupBasic
{
    UIButtonMain? uibutton;

    public static UIMain instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIMain> instanceSlot = new();

    /// <summary>For a screen that has changed the character on the server. It fails as the reload does.</summary>
    public async Task ResetCharacterStat() => SetUICharacterStat(await CharacterManager.instance.RefreshCharacter());

    /// <summary>For a screen that has granted rewards: starts reloading the character and the chest bar.</summary>
    public static void ShowGrants()
    {
        instance.ResetCharacterStat().Forget();
        TrunkManager.instance?.ResetUITrunk();
    }

    /// <summary>Redraws, portrait included, from the character already held.</summary>
    public void SetUI()
    {
        SetUICharacterStat(CharacterManager.Current);
        avatarIcon.SetAvatar(CharacterManager.Current.Items);
    }

    public void SetUICharacterStat(CharacterModel character)
    {
        ShowLevel(character);
        sliderHP.SetValue(character.Hp, character.MaxHp);
        ShowName();
        dianomdUI.SetInfo(character.Diamond);
        goldUI.SetInfo(character.Gold);
        turn.SetInfo(character.ResurrectionTimes, character.TimeResurrection);
        hasThongBaoUpGym.SetInfo(character.RemainingStatPoints);
    }

    public void ShowButtonClose(bool value) => btnClose!.SetActive(value);

    /// <summary>The main screen stays; its close button is the world's way out.</summary>
    public override void Close() => ShowButtonClose(false);

    // For a screen that must hide the bottom bar alone; those that hide it hide the whole bar.
    public void SetActivePanelBottom(bool value)
    {
        btnSetting.SetActive(value);
        uibutton?.SetActive(value);
    }

    public void ClickSetting() => PopupManager.Open<UISetting>();

    public void ClickAvatar() => PopupManager.Open<UIInfoPlayer>();

    protected override void OnCreate() => instance = this;

    protected override void OnShown()
    {
        Spinner.instance.Hide();
        ShowButtonClose(false);
    }

    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        ReStart();
        var lastCheckIn = CharacterManager.Current.LastCheckInDate.ToDateTime();
        if (lastCheckIn?.ToOffset(Clock.LocalNow.Offset).Date != Clock.LocalNow.Date) OpenDiemDanh();
        uibutton = PopupManager.Open<UIButtonMain>();
        CheckAppVersion().Forget();
    }

    protected override void OnHidden()
    {
        AudioManager.instance.Stop(AUDIO_NAME.INTRO);
        Action_Game.ChangGold -= ChangeGold;
        Action_Game.ChangExp -= ChangeExp;
        Action_Game.LvUp -= LvUp;
        CharacterManager.UserInfoChanged -= ShowName;
    }

    static void OpenDiemDanh() => PopupManager.Open<UIDiemDanh>(useAnimation: true);

    static Task CheckAppVersion()
    {
        var version = GameManager.AppVersion.Get();
        Log.Info("Checking app version...:" + version);
        return Attempt(
            async () => Log.Info("Check version response: " + await AccountService.CheckVersion(version)),
            OfferUpdate);
    }

    static void OfferUpdate(RequestException error)
    {
        var refusal = Json.TryParse(error.Response);
        if (refusal["message"].Text is not { } message || refusal["data"]["appUrl"].Text is not { } appUrl) return;
        PopupManager.instance.CreateConfirmThongBao(Notice.Title, message, _ => Notice.OpenLink(appUrl), null, true);
    }

    void ReStart()
    {
        SetUI();
        Action_Game.ChangGold += ChangeGold;
        Action_Game.ChangExp += ChangeExp;
        Action_Game.LvUp += LvUp;
        CharacterManager.UserInfoChanged += ShowName;

        var character = CharacterManager.Current;
        Log.Info("current point " + character.CurrentPosition);
        Log.Info("cot truyen index " + character.Index_story);
        CotTruyenManager.StartCotTruyen(character.Index_story, character.CurrentPosition).Forget();
        if (character.Level < GameSettings.LvSpawnMapChoTroi) AudioManager.instance.Play(AUDIO_NAME.INTRO);
    }

    void ChangeGold(int value) => goldUI.SetInfo(value);

    void ChangeExp(long value) => sliderEXP.SetValue(value);

    void LvUp() => Fill(WhileShown, CharacterManager.instance.RefreshCharacter, ShowLevel, Silently).Forget();

    void ShowLevel(CharacterModel character)
    {
        sliderEXP.SetValue(character.Experience, character.LevelClassInfo.MaxExperience);
        txtLv.Text = $"Lv.{character.Level}";
    }

    void ShowName() => txtName.Text = CharacterManager.character_name.Escaped();
}
