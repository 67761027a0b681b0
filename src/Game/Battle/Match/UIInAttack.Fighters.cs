/*
 * Brings both fighters of a match onto the battle screen and keeps their bars, falls and lasting
 * effects in step with the server's statuses. ShowOwnFighter takes the player's widget, Introduce
 * then picks and fills the opponent's, and from there AddDataPlayerStatus applies each update. The
 * opponent is drawn by one of two widgets, so enemyUI changes with the match and is best reached
 * through Fighter or enemyUI at the time of use. Mana changes of the own side also go to the
 * separate mana slider and to the skill bar.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Match;

sealed partial class UIInAttack
{
    public PlayerUI avatarPlayer { get; private set; } = null!;
    public PlayerUI enemyUI { get; private set; } = null!;

    static UIObjNhanVatManager Figures => UIObjNhanVatManager.instance;

    public PlayerUI Fighter(bool ownSide) => ownSide ? avatarPlayer : enemyUI;

    /// <summary>Shows both fighters as they will start.</summary>
    public void Introduce(MatchDescription match)
    {
        (_matchInfo, opponentPlayerId) = (match, match.OpponentId);
        avatarPlayer.IntroducePlayer(match.Own);
        SetTurn(match.Own.InTurn);

        var clothes = match.Bot.Attribute.Clothes;
        // Another player is dressed in the items worn, a bot with clothes uses the same widget,
        // and a bot without them is shown by its avatar alone.
        if (!match.IsAgainstBot) SetAvatarPlayerEnemy([.. match.Opponent.ExtraInfo.Items]);
        else if (clothes.Exists) SetAvatarPlayerEnemy(clothes);
        else SetAvatarEnemy(match.Bot.Avatar);

        // Has to come after the choice above, which sets enemyUI; earlier, the name would go to
        // the last match's widget or to null.
        if (match.IsAgainstBot) enemyUI.IntroduceBot(match.Bot);
        else enemyUI.IntroducePlayer(match.Opponent);
        SetBars(match);
    }

    /// <summary>
    /// Besides the fighter's own bars this sets the maximum of the separate mana slider, which
    /// later status updates rely on when they pass only the current mana.
    /// </summary>
    public void Set_HP_MP_Player(long hp, long mana, long maxHp, long maxMp)
    {
        SetBars(avatarPlayer, hp, mana, maxHp, maxMp);
        sliderMP_Player.SetValue(mana, maxMp);
        UISkillInAttack.instance.ReCheckMana(mana);
    }

    public void Set_HP_MP_Enemy(long hp, long mp, long MaxHP, long MaxMp) => SetBars(enemyUI, hp, mp, MaxHP, MaxMp);

    public void SetAvatarEnemy(string? avatar) => ShowEnemy(Figures.enemyInAttack).SetInfo(avatar);

    public void SetAvatarPlayerEnemy(Json clothes) => ShowEnemy(Figures.playerEnemyInAttack).SetInfo(clothes);

    public void SetAvatarPlayerEnemy(List<ItemInfoModel> wornItems) => ShowEnemy(Figures.playerEnemyInAttack).SetInfo(wornItems);

    public void PlayAniAttack(bool IsPlayer) => Fighter(IsPlayer).PlayAttack(Fighter(!IsPlayer).Node.WorldPosition);

    /// <summary>Shows each side that the status names; a side that it leaves out stays as it was.</summary>
    public void AddDataPlayerStatus(ById<FighterStatus> playerStatus)
    {
        var (own, opponent) = (playerStatus[playerID], playerStatus[opponentPlayerId]);
        // The phone shakes and the sound plays only for the player's own critical hit in the
        // player's own turn.
        if (boardGame.IsYourTurn && own is { IsCritical: true })
        {
            PlayVibration();
            AudioManager.instance.Play(AUDIO_NAME.CritAttack);
        }

        if (own is not null)
        {
            // IsCritical belongs to the one who strikes, so a side's loss of health is shown as
            // critical when the other side's status has the flag.
            ShowStatus(ownSide: true, own, isHitCritically: opponent is { IsCritical: true });
            sliderMP_Player.SetValue(own.Mana);
            UISkillInAttack.instance.ReCheckMana(own.Mana);
            bagItemBuffAttack.SetNumberItemSupports(own.ItemSupports);
        }

        if (opponent is not null) ShowStatus(ownSide: false, opponent, isHitCritically: own is { IsCritical: true });
        // Shields and freezes are raised only after the health and mana of both sides are up to
        // date.
        if (own is not null) ShowLastingEffects(ownSide: true, own);
        if (opponent is not null) ShowLastingEffects(ownSide: false, opponent);
    }

    static void PlayVibration()
    {
        // A setting that was never saved counts as 1, so vibration is on until it is stored as 0.
        if (Preferences.Current.GetInt(SETTING.VIBRATION_ENABLED, 1) != 0) Device.Current.Vibrate();
    }

    static void AddFreezeTurn(bool IsPlayer, int turn) => Action_Game.RaiseHieuUngSkillBang(IsPlayer, turn);

    static void SetBars(PlayerUI fighter, long hp, long mana, long maxHp, long maxMana)
    {
        fighter.SetSliderHP(hp, maxHp);
        fighter.SetSliderMP(mana, maxMana);
        fighter.SetActiveMP(true);
    }

    void SetBars(MatchDescription match)
    {
        Fill(Set_HP_MP_Player, match.Own);
        // Looks the opponent up by opponentPlayerId, which Introduce has to set first.
        Fill(Set_HP_MP_Enemy, match.Players.Of(opponentPlayerId));

        static void Fill(Action<long, long, long, long> bars, MatchFighter player) =>
            bars(player.Health, player.Mana, player.MaxHealth, player.MaxMana);
    }

    void ShowOwnFighter()
    {
        Figures.SetActiveInAttack(true, figures);
        // Pairs the showing with its undoing, so the figures leave battle mode when this screen is
        // hidden.
        WhenHidden(() => Figures.SetActiveInAttack(false));
        avatarPlayer = Figures.playerInAttack;
        avatarPlayer.SetInfo(CharacterManager.Current.Items);
        CircularExplosion.instance.SetPlayer(avatarPlayer);
        // Hides the opponent of the last match until Introduce shows the new one; in the first
        // match there is none yet, hence the null check.
        enemyUI?.SetActive(false);
    }

    PlayerUI ShowEnemy(PlayerUI widget)
    {
        // Both widgets are set each time, so that exactly one is visible even when the last match
        // used the other.
        Figures.enemyInAttack.SetActive(widget == Figures.enemyInAttack);
        Figures.playerEnemyInAttack.SetActive(widget == Figures.playerEnemyInAttack);
        return enemyUI = widget;
    }

    void ShowStatus(bool ownSide, FighterStatus status, bool isHitCritically)
    {
        var fighter = Fighter(ownSide);
        fighter.SetMissDamage(status.IsMissDamage);
        fighter.SetValueHP(status.Health, isHitCritically);
        fighter.SetFallen(status.Health <= 0);
        fighter.SetValueMP(status.Mana);
        fighter.ScaelObject(status.Scale);
    }

    static void ShowLastingEffects(bool ownSide, FighterStatus status)
    {
        // Null means that the status says nothing of a shield and raises no event, whereas a
        // shield of 0 is still passed on. Frozen turns follow the same rule.
        if (status.ShieldHealth is { } shield)
        {
            Log.Info(status.ShieldText);
            Action_Game.RaiseRemoveBuff(ownSide, shield);
        }

        if (status.FrozenTurns is { } frozen) AddFreezeTurn(ownSide, frozen);
    }
}
