using TamHe.Game.Account.Figures;

namespace TamHe.Game.Battle.Setup;

partial class UIBeginAttack
{
    PlayerUI uiPlayer = null!, uiEnemy = null!;

    static UIObjNhanVatManager Figures => UIObjNhanVatManager.instance;

    /// <param name="data">Holds the bot's description under "botInfo".</param>
    public void SetInfoMapMatch(Json data)
    {
        _dataEnemy = data["botInfo"];
        SetAvatarBot(_dataEnemy);
        uiEnemy.SetSliderMP(_dataEnemy["mp"].Long, _dataEnemy["max_mp"].Long);
        MaxTurnEnd = _dataEnemy["attribute"]["max_turn"].Int;
        txtInfoPlayer.Text = "";
        txtInfoEnemy.Text = string.Format("{0} {1}<br>{2} {3}",
            ICON_STRING.Strength, _dataEnemy["damage"].Text.Escaped(), ICON_STRING.Agility, _dataEnemy["armor"].Text.Escaped());
    }

    public void SetInfoBossMatch(Json data)
    {
        TakeRoom(data);
        _matchInfo = WithIqLevel(_matchInfo);
        SetInfoMapMatch(_matchInfo);
        ShowFigures();
    }

    // The boss's wit goes by the name that the other bot descriptions give it.
    static Json WithIqLevel(Json matchInfo)
    {
        if (JsonNode.Parse(matchInfo.ToString()) is not JsonObject copy || copy["botInfo"] is not JsonObject bot) return matchInfo;
        bot["iq_level"] = bot["iqLevel"]?.DeepClone();
        return copy;
    }

    public void SetInfoSoloMatch(Json data)
    {
        (_roomId, _matchInfo) = (data["roomId"].Text, data);
        SetAvatarEnemy(data);
        ShowFigures();
    }

    void ShowFigures() => Figures.SetActiveBeginAttack(true, figures);

    void SetAvatarPlayer()
    {
        uiPlayer = Figures.playerBeginAttack;
        uiPlayer.SetInfo(CharacterManager.Current, CharacterManager.character_name);
        uiPlayer.SetActiveMP(false);
    }

    void SetAvatarBot(Json botInfo)
    {
        var clothes = MatchDescription.Clothes(botInfo);
        ShowEnemy(clothes.Exists ? Figures.playerEnemyBeginAttack : Figures.enemyBeginAttack);
        if (clothes.Exists) uiEnemy.SetInfo(clothes);
        else uiEnemy.SetInfo(botInfo["avatar"].Text);
        uiEnemy.IntroduceBot(botInfo);
        uiEnemy.SetSliderHP(botInfo["hp"].Long, botInfo["max_hp"].Long);
    }

    void SetAvatarEnemy(Json matchInfo)
    {
        var match = new MatchDescription(matchInfo);
        if (match.IsAgainstBot)
        {
            SetAvatarBot(match.Bot);
            return;
        }

        ShowEnemy(Figures.playerEnemyBeginAttack);
        uiEnemy.SetInfo(MatchDescription.WornItems(match.Opponent));
        uiEnemy.IntroducePlayer(match.Opponent);
        uiEnemy.SetSliderHP(match.Opponent["health"].Long, match.Opponent["maxHealth"].Long);
    }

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
