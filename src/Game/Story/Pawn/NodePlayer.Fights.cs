using TamHe.Game.Battle.Setup;
using TamHe.Game.Story.Maps;
using TamHe.Game.Story.Tale;

namespace TamHe.Game.Story.Pawn;

// The way into a fight and back. Every fight of the game hands back here, but only the story's own move the pawn.
sealed partial class NodePlayer
{
    bool inFight;

    /// <param name="json">Holds the opponent under "botInfo".</param>
    /// <param name="isBotStory">False for an encounter on the road.</param>
    public UIBeginAttack SetUIBeginAttack(Json json, bool isBotStory)
    {
        inFight = true;
        if (isBotStory) statusNodeActive = hasBusinessHere = true;

        var setUp = PopupManager.Open<UIBeginAttack>();
        setUp.Init(MATCH_UI.MAP_MATCH);
        setUp.IsBotStory = isBotStory;
        setUp.SetInfoMapMatch(json);
        setUp.OnClickClose = SetHuyTran;
        setUp.OnCloseUIInAttack = () => AfterMatch().Forget();
        return setUp;
    }

    /// <summary>The fight was won: what the pawn's node held is done, also when an encounter was won on the way from it.</summary>
    public void SetNextMove()
    {
        if (!LeaveFight()) return;
        hasBusinessHere = false;
        GoOn();
    }

    /// <summary>The fight was lost or left.</summary>
    public void SetPrevMove_ThuaTran()
    {
        if (!LeaveFight()) return;
        if (nodeThanh is { IsAttack: true, IndexHoiThoaiPrev: not NodeThanh.None }) ShowHoiThoiPrev(nodeThanh);
        else PrevMove();
    }

    /// <summary>The fight never began.</summary>
    public void SetHuyTran()
    {
        if (LeaveFight()) PrevMove();
    }

    /// <summary>False when the fight was not the story's, or has already been handed back.</summary>
    bool LeaveFight()
    {
        (var wasOwn, inFight) = (inFight, false);
        return wasOwn;
    }

    // The outcome follows the match screen's closing at once. An encounter that was left has none, and must not hold the pawn.
    async Task AfterMatch()
    {
        AudioManager.instance.Play(AUDIO_NAME.INTRO);
        await Clock.Frames(1, WhileAlive);
        if (!UIBeginAttack.IsAnyFightOn) SetHuyTran();
    }

    void ShowHoiThoiPrev(NodeThanh node) => Talk(Map.HoiThoai_Thua_CotTruyen[node.IndexHoiThoaiPrev], PrevMove);

    /// <summary>After a win or a confirmed walk: closes what is finished at the current node.</summary>
    void GoOn()
    {
        IsPause = false;
        ShowButtonControl();
        if (hasBusinessHere || nodeThanh is not { } node) return;

        if (node.IsHasNhiemVuPhu())
        {
            if (statusNodeActive) Talk(Map.HoiThoai_NhiemVuPhu_End[node.IndexHoiThoaiPhu], ClaimSideQuest);
            node.RemoveNhiemVuPhu();
        }
        if (!node.IsAttack) return;
        node.IsAttack = false;
        CotTruyenManager.CheckMoveToTarget(node.ID, IsShowHopThoai: false);
    }

    static void ClaimSideQuest()
    {
        if (CotTruyenManager.IsHasRewarded) CotTruyenManager.PostReward(null);
    }
}
