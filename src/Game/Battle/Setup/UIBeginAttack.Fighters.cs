/*
 * Puts the two fighters on the setup screen and records who the opponent is. The figures belong to
 * UIObjNhanVatManager, not to this popup, so they are switched on and off separately from it. Two
 * widgets can stand for the opponent, and uiEnemy points at the one that ShowEnemy chose last. The
 * room and match stored here are what joining and building the fight screen use later.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Setup;

partial class UIBeginAttack
{
    PlayerUI uiPlayer = null!, uiEnemy = null!;

    static UIObjNhanVatManager Figures => UIObjNhanVatManager.instance;

    /// <param name="data">Holds the bot's description under "botInfo".</param>
    public void SetInfoMapMatch(Json data) => ShowMapBot(MatchService.Bot(data));

    /// <summary>
    /// The boss level must replace IqLevel before ShowMapBot, which keeps this bot as the opponent.
    /// </summary>
    public void SetInfoBossMatch(Json data)
    {
        TakeRoom(MatchService.Room(data));
        var boss = _matchInfo.Bot;
        boss.IqLevel = boss.BossIqLevel;
        ShowMapBot(boss);
        ShowFigures();
    }

    /// <summary>
    /// Call it after Init: for a solo match Init puts up the searching picture, which would
    /// otherwise replace this opponent.
    /// </summary>
    public void SetInfoSoloMatch(Json data)
    {
        (_roomId, _matchInfo) = (data["roomId"].Text, MatchService.Match(data));
        SetAvatarEnemy(_matchInfo);
        ShowFigures();
    }

    /// <summary>
    /// SetAvatarBot goes first because it chooses the uiEnemy that the next call writes to. A match
    /// that does not come through here keeps a turn limit of 0.
    /// </summary>
    void ShowMapBot(BotInfo bot)
    {
        _dataEnemy = bot;
        SetAvatarBot(bot);
        uiEnemy.SetSliderMP(bot.Mp, bot.MaxMp);
        MaxTurnEnd = bot.Attribute.MaxTurn;
        txtInfoPlayer.Text = "";
        // The format holds markup, so the bot's texts are escaped to keep their characters from
        // being read as tags.
        txtInfoEnemy.Text = string.Format("{0} {1}<br>{2} {3}",
            ICON_STRING.Strength, bot.DamageText.Escaped(), ICON_STRING.Agility, bot.ArmorText.Escaped());
    }

    void ShowFigures() => Figures.SetActiveBeginAttack(true, figures);

    void SetAvatarPlayer()
    {
        uiPlayer = Figures.playerBeginAttack;
        uiPlayer.SetInfo(CharacterManager.Current, CharacterManager.character_name);
        uiPlayer.SetActiveMP(false);
    }

    /// <summary>
    /// A bot with clothes is drawn with the widget used for players, any other from its avatar
    /// picture.
    /// </summary>
    void SetAvatarBot(BotInfo botInfo)
    {
        var clothes = botInfo.Attribute.Clothes;
        ShowEnemy(clothes.Exists ? Figures.playerEnemyBeginAttack : Figures.enemyBeginAttack);
        if (clothes.Exists) uiEnemy.SetInfo(clothes);
        else uiEnemy.SetInfo(botInfo.Avatar);
        uiEnemy.IntroduceBot(botInfo);
        uiEnemy.SetSliderHP(botInfo.Hp, botInfo.MaxHp);
    }

    void SetAvatarEnemy(MatchDescription match)
    {
        if (match.IsAgainstBot)
        {
            SetAvatarBot(match.Bot);
            return;
        }

        ShowEnemy(Figures.playerEnemyBeginAttack);
        uiEnemy.SetInfo([.. match.Opponent.ExtraInfo.Items]);
        uiEnemy.IntroducePlayer(match.Opponent);
        uiEnemy.SetSliderHP(match.Opponent.Health, match.Opponent.MaxHealth);
    }

    /// <summary>
    /// The searching label is switched on last, since ShowEnemy switches it off.
    /// </summary>
    void RemoveAvatarEnemy()
    {
        ShowEnemy(Figures.enemyBeginAttack);
        Figures.enemyBeginAttack.SetAvatarSearch();
        txtSearching.SetActive(true);
    }

    // Hiding both first gives the one that comes back its name and bars again.
    void ShowEnemy(PlayerUI widget)
    {
        Figures.playerEnemyBeginAttack.SetActive(false);
        Figures.enemyBeginAttack.SetActive(false);
        txtSearching.SetActive(false);
        uiEnemy = widget;
        uiEnemy.SetActive(true);
        uiEnemy.SetActiveMP(false);
    }
}
