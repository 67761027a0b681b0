using TamHe.Game.Story.Dialogues;
using TamHe.Game.Story.Maps;
using TamHe.Game.Story.Pawn;
using TamHe.Game.Story.Tale;

namespace TamHe.Game.Story;

/// <summary>
/// Leads the campaign from step to step. It is a chain of continuations: each link waits for a reply, the end of a dialogue,
/// a popup's closing or the pawn's arrival.
/// </summary>
static partial class CotTruyenManager
{
    static Queue<TestNodeCotTruyen> cotTruyens => cotTruyensSlot.Value;
    static readonly StageLocal<Queue<TestNodeCotTruyen>> cotTruyensSlot = new(() => []);

    /// <summary>The current step.</summary>
    public static TestNodeCotTruyen? node { get => nodeSlot.Value; private set => nodeSlot.Value = value; }
    static readonly StageLocal<TestNodeCotTruyen?> nodeSlot = new();

    /// <summary>Where the player has to go; empty for nowhere.</summary>
    public static string NodeTaget { get => nodeTagetSlot.Value; private set => nodeTagetSlot.Value = value; }
    static readonly StageLocal<string> nodeTagetSlot = new(() => "");

    /// <summary>A reward waits to be claimed.</summary>
    public static bool IsHasRewarded { get => isHasRewardedSlot.Value; set => isHasRewardedSlot.Value = value; }
    static readonly StageLocal<bool> isHasRewardedSlot = new();

    /// <summary>From a new character's opening text until the first errand is given.</summary>
    public static bool IsPrologue { get => isPrologueSlot.Value; private set => isPrologueSlot.Value = value; }
    static readonly StageLocal<bool> isPrologueSlot = new();

    static MapFollowPlayer Country => MapFollowPlayer.instance!;
    static NodePlayer Walker => Country.playerTarget;
    static NodeThanh Here => Walker.nodeThanh!;

    /// <summary>Takes the next step and plays it.</summary>
    public static void NextQueueCotTruyen()
    {
        if (!cotTruyens.TryDequeue(out var step))
        {
            Log.Info("The story has no step left.");
            return;
        }

        if (node is not null) IsPrologue = false;
        (node, NodeTaget) = (step, step.NodeTarget);
        if (cotTruyens.Count == 0)
        {
            if (NodeTaget == "") PlayEnding();
            Country.HiddenChamThan();
            return;
        }

        SetScene(step);
        if (step.NodeOpen is not null) Walker.ShowButtonControl();
        MarkTarget();

        if (NodeTaget != "" && NodeTaget != Here.ID)
        {
            if (IsHasRewarded) ClaimAndGoOn();
        }
        else if (step.CotTruyen is not null) UIHopThoai2.Play(step.CotTruyen, IsHasRewarded ? ClaimAndGoOn : FightOrFinish);
        else if (Here.IsAttack) FightAtTarget();
    }

    /// <summary>Looks at the current step again after something has finished.</summary>
    public static void NextCotTruyen()
    {
        MarkTarget();
        if (NodeTaget == "") FinishStep();
        else if (NodeTaget != Here.ID) return;
        else if (Here.IsAttack) FightAtTarget();
        else FinishStep();
    }

    /// <param name="nodeID">Where the pawn has arrived, or has won.</param>
    /// <param name="IsShowHopThoai">False after a fight, whose dialogue came before it.</param>
    public static void CheckMoveToTarget(string nodeID, bool IsShowHopThoai)
    {
        if (nodeID != NodeTaget) return;
        if (!IsShowHopThoai)
        {
            NextCotTruyen();
            return;
        }

        NodeTaget = "";
        UIHopThoai2.Play(node?.CotTruyen, NextCotTruyen);
    }

    static void SetScene(TestNodeCotTruyen step)
    {
        var nodes = MapFollowPlayer.listNoedThanh;
        foreach (var id in step.NodeOpen ?? []) nodes.GetValueOrDefault(id)?.SetActive(true);
        if (step.NodeAttack is not { } attack) return;
        nodes[attack.NameNode].IsAttack = true;
        nodes[attack.NameNode].IsHienThongBaoTruocKhiDanh = attack.IsHienThongBaoTruocKhiDanh;
    }

    static void MarkTarget()
    {
        if (NodeTaget != "") Country.SetNextChamThanCotTruyen(NodeTaget);
    }

    static void ClaimAndGoOn() => PostReward(NextCotTruyen);

    static void FightOrFinish()
    {
        if (Here.IsAttack) CheckHasAttack(Here.ID, FinishStep);
        else FinishStep();
    }

    static void FightAtTarget()
    {
        PopupManager.HiddenPopup(nameof(UIHopThoai2));
        CheckHasAttack(NodeTaget, null);
    }

    static void FinishStep() => PostAndNext_CotTruyen(NextQueueCotTruyen).Forget();
}
