/*
 * Loads the character's stats when shown and redraws them after each stat point moved. A click on
 * a row goes through Add or Minus, which check the shown count, then MovePoint, which sends the
 * request and passes the reply to RefreshIndex. The rename and class change popups reach this one
 * through instance and call Refresh when they are done.
 */
using System.Globalization;
using TamHe.Game.Account.Main;
using TamHe.Game.Account.Stats;

namespace TamHe.Game.Account.Profile;

/// <summary>The character's figures and stat points. The server does the arithmetic.</summary>
sealed partial class UIInfoPlayer : PopupBasic
{
    public static UIInfoPlayer instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIInfoPlayer> instanceSlot = new();

    public void Refresh() => Fill(WhileShown, ProfileService.GetStats, character =>
    {
        iconClass.Sprite = SpriteManager.instance.GetClass(character.Class);
        avatar.SetAvatar(CharacterManager.Current.Items);
        // Must come before the damage line below, because RefreshIndex writes the damage unrounded
        // and would overwrite it.
        RefreshIndex(character);
        // Rounds halves away from zero, so 12.5 shows as 13; the default rounding would give 12.
        damageText.Text = ((long)MathF.Round(character.Damage, MidpointRounding.AwayFromZero)).ToStringN0();
        ShowName();
    }).Forget();

    public void ClickChangeClass() => PopupManager.Open<UIDoiClassPlayer>();

    /// <summary>
    /// Also starts a reload of the main screen's stats, which may have changed here, without
    /// waiting for it.
    /// </summary>
    public override void Close()
    {
        base.Close();
        UIMain.instance.ResetCharacterStat().Forget();
    }

    protected override void OnCreate()
    {
        instance = this;
        strengthItem.AddAction(AddStrength, MinusStrength);
        intelligenceItem.AddAction(AddIntelligence, MinusIntelligence);
        aglilityItem.AddAction(AddAgility, MinusAgility);
    }

    protected override void OnShown()
    {
        CharacterManager.UserInfoChanged += ShowName;
        Refresh();
    }

    /// <summary>
    /// Undoes the subscription made in OnShown; without it each reopening would add one more
    /// handler.
    /// </summary>
    protected override void OnHidden() => CharacterManager.UserInfoChanged -= ShowName;

    Task AddStrength() => Add(strengthItem, "Error adding strength: ", () => ProfileService.AddStatsPoint(1, 0, 0));

    Task AddIntelligence() => Add(intelligenceItem, "Error adding intelligence: ", () => ProfileService.AddStatsPoint(0, 1, 0));

    Task AddAgility() => Add(aglilityItem, "Error adding agility: ", () => ProfileService.AddStatsPoint(0, 0, 1));

    Task MinusStrength() => Minus(strengthItem, "Error subtracting strength: ", () => ProfileService.MinusStatsPoint(1, 0, 0));

    Task MinusIntelligence() =>
        Minus(intelligenceItem, "Error subtracting intelligence: ", () => ProfileService.MinusStatsPoint(0, 1, 0));

    Task MinusAgility() => Minus(aglilityItem, "Error subtracting agility: ", () => ProfileService.MinusStatsPoint(0, 0, 1));

    /// <summary>
    /// Uses the label as the record of points left and sends nothing at "0". Minus does the same
    /// with the row's own points.
    /// </summary>
    Task Add(ItemDiemTiemNang row, string failure, Func<Task<CharacterModel>> request) =>
        remainingPointsText.Text == "0" ? Task.CompletedTask : MovePoint(row.InteractableBtnAdd, failure, request);

    Task Minus(ItemDiemTiemNang row, string failure, Func<Task<CharacterModel>> request) =>
        row.GetDiem() == "0" ? Task.CompletedTask : MovePoint(row.InteractableBtnSub, failure, request);

    /// <summary>
    /// Keeps the pressed button disabled until the reply or the error has been handled, so a quick
    /// second click cannot send the same move twice. The other buttons stay usable meanwhile.
    /// </summary>
    async Task MovePoint(Action<bool> enableButton, string failure, Func<Task<CharacterModel>> request)
    {
        enableButton(false);
        await Attempt(async () => RefreshIndex(await request()), error =>
        {
            PopupManager.instance.ShowReqExMessage(error);
            Log.Error(failure + error.Message);
        });
        enableButton(true);
    }

    /// <summary>
    /// Writes every figure from the reply, not just the stat that moved, since one point also
    /// changes derived figures such as health or damage.
    /// </summary>
    void RefreshIndex(CharacterModel character)
    {
        damageText.Text = character.Damage.ToString(CultureInfo.InvariantCulture);
        armorText.Text = character.Armor.ToString(CultureInfo.InvariantCulture);
        healthText.Text = character.MaxHp.ToString();
        manaText.Text = character.MaxMp.ToString();
        critText.Text = StatService.Percent(character.CriticalRate);
        remainingPointsText.Text = character.RemainingStatPoints.ToString();
        strengthItem.SetDiem(character.Strength);
        intelligenceItem.SetDiem(character.Intelligence);
        aglilityItem.SetDiem(character.Agility);
    }

    void ShowName() => txtName.Text = CharacterManager.character_name.Escaped();
}
