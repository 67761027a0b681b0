using TamHe.Game.Account.Figures;
using TamHe.Game.Battle.Effects;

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
        SetTurn(match.Own["inTurn"].Bool);

        var clothes = MatchDescription.Clothes(match.Bot);
        if (!match.IsAgainstBot) SetAvatarPlayerEnemy(MatchDescription.WornItems(match.Opponent));
        else if (clothes.Exists) SetAvatarPlayerEnemy(clothes);
        else SetAvatarEnemy(match.Bot["avatar"].Text);

        if (match.IsAgainstBot) enemyUI.IntroduceBot(match.Bot);
        else enemyUI.IntroducePlayer(match.Opponent);
        SetBars(match);
    }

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
    public void AddDataPlayerStatus(Json playerStatus)
    {
        var (own, opponent) = (playerStatus[playerID], playerStatus[opponentPlayerId]);
        if (boardGame.IsYourTurn && IsSet(own["iC"]))
        {
            PlayVibration();
            AudioManager.instance.Play(AUDIO_NAME.CritAttack);
        }

        if (own.IsObject)
        {
            ShowStatus(ownSide: true, own, isHitCritically: IsSet(opponent["iC"]));
            sliderMP_Player.SetValue(own["mana"].Int);
            UISkillInAttack.instance.ReCheckMana(own["mana"].Int);
            bagItemBuffAttack.SetNumberItemSupports(own["itemSupports"]);
        }

        if (opponent.IsObject) ShowStatus(ownSide: false, opponent, isHitCritically: IsSet(own["iC"]));
        if (own.IsObject) ShowLastingEffects(ownSide: true, own);
        if (opponent.IsObject) ShowLastingEffects(ownSide: false, opponent);
    }

    static bool IsSet(Json flag) => flag.Text == "1";

    static void PlayVibration()
    {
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
        Fill(Set_HP_MP_Enemy, match.Player(opponentPlayerId));

        static void Fill(Action<long, long, long, long> bars, Json player) =>
            bars(player["health"].Long, player["mana"].Long, player["maxHealth"].Long, player["maxMana"].Long);
    }

    void ShowOwnFighter()
    {
        Figures.SetActiveInAttack(true, figures);
        WhenHidden(() => Figures.SetActiveInAttack(false));
        avatarPlayer = Figures.playerInAttack;
        avatarPlayer.SetInfo(CharacterManager.Current.Items);
        CircularExplosion.instance.SetPlayer(avatarPlayer);
        enemyUI?.SetActive(false);
    }

    PlayerUI ShowEnemy(PlayerUI widget)
    {
        Figures.enemyInAttack.SetActive(widget == Figures.enemyInAttack);
        Figures.playerEnemyInAttack.SetActive(widget == Figures.playerEnemyInAttack);
        return enemyUI = widget;
    }

    void ShowStatus(bool ownSide, Json status, bool isHitCritically)
    {
        var fighter = Fighter(ownSide);
        fighter.SetMissDamage(status["isMissDamage"].Bool);
        fighter.SetValueHP(status["health"].Long, isHitCritically);
        fighter.SetFallen(status["health"].Long <= 0);
        fighter.SetValueMP(status["mana"].Int);
        fighter.ScaelObject(IsSet(status["iB"]) ? 1.5f : IsSet(status["iS"]) ? 0.5f : 1);
    }

    static void ShowLastingEffects(bool ownSide, Json status)
    {
        if (status[EventSocket.PROTECTED_REMAINING] is { Exists: true } shield)
        {
            Log.Info(shield.ToString());
            Action_Game.RaiseRemoveBuff(ownSide, shield["health"].Int);
        }

        if (status[EventSocket.freezeTurn] is { Exists: true } frozen) AddFreezeTurn(ownSide, frozen.Int);
    }
}
