/*
 * Arrive picks one of two checks for the node just reached, and both ask the server for its state
 * through StoryService.Info. A talk node plays its dialogue and takes its reward, while the other
 * check leads into a fight or on to the next piece of story. Both leave their result in
 * statusNodeActive and hasBusinessHere, which GoOn reads later to decide what to close.
 */
using TamHe.Game.Story.Dialogues;
using TamHe.Game.Story.Maps;
using TamHe.Game.Story.Tale;

namespace TamHe.Game.Story.Pawn;

// What the pawn finds at a node.
sealed partial class NodePlayer
{
    string nameBOT = "";
    int LvBOT = 1;
    bool statusNodeActive;

    // Until the server says that there is nothing to do here, or it has been done, leaving does not close the node's task.
    bool hasBusinessHere;

    /// <summary>
    /// If the call fails, the popup is shown and EndTalk does not run, so the node stays a talk
    /// node.
    /// </summary>
    void CheckHasNoiChuyen(NodeThanh node) => StoryService.Info(node.ID).Then(status =>
    {
        Log.Info(status.Reply.ToString());
        statusNodeActive = false;
        if (!status.IsActive) EndTalk(node);
        else UIHopThoai2.Play(Map.HoiThoai_NhiemVuPhu_Start[node.IndexHoiThoaiPhu], () =>
        {
            if (status.HasRewards) CotTruyenManager.PostReward(() => EndTalk(node));
            else EndTalk(node);
        });
    }, PopupManager.instance.ShowReqExMessage).Forget();

    void EndTalk(NodeThanh node) => node.IsNoiChuyen = hasBusinessHere = false;

    void CheckHasAttack(NodeThanh node) => StoryService.Info(node.ID).Then(status =>
    {
        Log.Info($"{status.Status} {status.HasRewards} {status.ExpandRewardStatus}");
        // A reward that was already paid out does not count as waiting, so ClaimSideQuest will not
        // post for it again.
        CotTruyenManager.IsHasRewarded = status.HasRewards && status.Status != STATUS.REWARDED;
        (nameBOT, LvBOT) = (status.BotName, status.BotLevel);
        // Replaces the true that StandOn set on arrival, so an inactive node can be closed by the
        // next GoOn.
        statusNodeActive = hasBusinessHere = status.IsActive;

        // The first match wins: a node with both a side quest and a notice before the fight plays
        // just the side quest's dialogue.
        if (!status.IsActive || !node.IsAttack) CheckNextCotTruyen();
        else if (node.IsHasNhiemVuPhu()) Talk(Map.HoiThoai_NhiemVuPhu_Start[node.IndexHoiThoaiPhu], () => Fight(status));
        else if (node.IsHienThongBaoTruocKhiDanh) TalkBeforeFight(status);
        else Fight(status);
    }).Forget();

    void TalkBeforeFight(NodeStatus status)
    {
        Log.Info(status.BotId + "bot id");
        Talk(CotTruyenManager.node?.CotTruyen, () =>
        {
            if (status.BotId != "")
            {
                Fight(status);
                return;
            }
            // Without a bot there is no fight to win, so the flag that SetNextMove would clear is
            // cleared here.
            statusNodeActive = hasBusinessHere = false;
            CheckNextCotTruyen();
        });
    }

    void CheckNextCotTruyen() => CotTruyenManager.CheckMoveToTarget(nodeThanh!.ID, IsShowHopThoai: true);

    void Fight(NodeStatus status) => SetUIBeginAttack(status.Reply, isBotStory: true);

    void Talk(string?[][]? dialogue, Action then) => UIHopThoai2.Play(dialogue, then).SetNameBot(nameBOT, LvBOT);
}
