/*
 * Plays the story map for a test: it logs in at a chosen count and node, then carries the story on
 * by taps. FollowStory repeats one cycle, which waits until NextStoryMove finds something to do,
 * does it, and looks again. The moves come from what the screen shows, so no script of the story
 * is kept here.
 */
using TamHe.Game.Account.Guide;
using TamHe.Game.Battle.Setup;
using TamHe.Game.Story.Dialogues;
using TamHe.Game.Story.Maps;
using TamHe.Game.Story.Pawn;
using TamHe.Game.Story.Rewards;

namespace TamHe.Game.Tests.Support;

sealed partial class TestGame
{
    public static NodePlayer Pawn => MapFollowPlayer.instance!.playerTarget;

    /// <summary>
    /// Null while the pawn walks or the spinner shows, so that FollowStory waits instead of tapping
    /// an arrow too early.
    /// </summary>
    static Node? GoldArrow => MapFollowPlayer.instance is null || Pawn.IsMove || Spinner.instance.IsShown
        ? null
        : Pawn.FindBelow<Button>().FirstOrDefault(arrow => arrow.IsShown && arrow.Face!.Sprite!.Name == "arrow-gold")?.Node;

    /// <summary>Logs in at a count of the story, and waits until the pawn stands on its node.</summary>
    public string LogInToStory(int count, string node, string name = "minh")
    {
        var characterId = LogIn(name, character => (character.StoryIndex, character.StoryNode) = (count, node));
        AwaitPawnAt(node);
        return characterId;
    }

    public void AwaitPawnAt(string node) =>
        Until(() => MapFollowPlayer.instance?.playerTarget is { IsMove: false, nodeThanh.ID: var id } && id == node, what: node);

    public void SkipDialogue() => Tap("#UIHopThoai2/btnSkip");

    /// <summary>Plays the story as it leads: closes texts and rewards, wins fights, and follows the gold arrow.</summary>
    public void FollowStory(Func<bool> until, Action? onDialogue = null)
    {
        while (true)
        {
            // Fresh in each round: until() is asked first and cuts the search short, so a move
            // still null after the wait means the goal is reached.
            Action? move = null;
            Until(() => until() || (move = NextStoryMove(onDialogue ?? SkipDialogue)) is not null, what: "something to do");
            if (move is null) return;
            move();
        }
    }

    public static bool IsOpen<T>() where T : PopupBasic => PopupManager.Registered<T>() is { IsOpen: true };

    /// <summary>
    /// Popups come before the arrow, which may be showing beneath them. Null means nothing to do
    /// yet.
    /// </summary>
    public Action? NextStoryMove(Action onDialogue) =>
        IsOpen<UICotTruyenMoDau>() ? () => Tap("#UICotTruyenMoDau/btnClose")
        : IsOpen<UIHuongDanChoiGame>() ? () => Tap("#UIHuongDanChoiGame/btnClose")
        : IsOpen<UIRewardStory>() ? () => Tap("#UIRewardStory/Close")
        : IsOpen<UIHopThoai2>() ? onDialogue
        : IsOpen<UIBeginAttack>() ? WinFight
        : GoldArrow is { } arrow ? () => Tap("#playerTarget/" + arrow.Name)
        : null;

    public void WinFight()
    {
        PlayMatch();
        CloseResult();
    }
}
