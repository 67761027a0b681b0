using TamHe.Game.Story.Dialogues;
using TamHe.Game.Story.Maps;
using TamHe.Game.Story.Tale;
using TamHe.Game.World;
using TamHe.Game.World.Zones;

namespace TamHe.Game.Story;

// The two ends of the campaign, and the way back into its middle.
static partial class CotTruyenManager
{
    /// <param name="index_story">How many steps the server has released; the last of them is the current one.</param>
    /// <param name="currentNodeThanh">The node that the pawn stands on.</param>
    public static async Task StartCotTruyen(int index_story, string? currentNodeThanh)
    {
        (node, NodeTaget, IsHasRewarded, IsPrologue) = (null, "", false, index_story <= 0);
        cotTruyens.Clear();
        foreach (var (index, step) in Map.testNodeCotTruyens.Index())
        {
            step.CotTruyen = Map.HoiThoai_CotTruyens[index];
            cotTruyens.Enqueue(step);
        }

        MapFollowPlayer.instance?.Node.Destroy();
        var country = PopupManager.Open<MapFollowPlayer>();
        await Clock.Until(() => MapFollowPlayer.instance is not null, country.WhileAlive);
        await Clock.Delay(300, country.WhileAlive);

        Replay(index_story);
        country.SetPositionNode(currentNodeThanh);
        if (cotTruyens.Count == 0) country.HiddenChamThan();
        else MarkTarget();

        if (index_story > 0 && CharacterManager.Current.Level >= GameSettings.LvSpawnMapChoTroi) EnterWorld();
        else if (Walker.nodeThanh is null) Log.Error($"The story map has no node \"{currentNodeThanh}\".");
        else if (IsPrologue) PlayOpening();
        else if (Here.IsAttack) CheckHasAttack(Here.ID, ResumeAfterOldFight);
        else NextCotTruyen();
    }

    static void Replay(int count)
    {
        for (; count > 0 && cotTruyens.TryDequeue(out var step); count--)
        {
            SetScene(node = step);
            NodeTaget = step.NodeTarget;
        }
    }

    // The flag goes first: while it stands, the step would wait for a fight that the server has just said is over.
    static void ResumeAfterOldFight()
    {
        Here.IsAttack = false;
        NextCotTruyen();
    }

    static void EnterWorld()
    {
        if (WorldSpaceManager.IsOpen) return;
        PoolManager.CreateWorldSpaceManager();
        UIKhuVuc.CreateMapByKey(KEY_SCRIP_TABLE.CHO_TROI);
    }

    static void PlayOpening() =>
        ShowCrawl(Map.MoDau, () => PostAndNext_CotTruyen(() => Routine.Start(async () =>
        {
            await CheckHasRewarded(Here.ID);
            NextQueueCotTruyen();
        })).Forget());

    static void PlayEnding()
    {
        ShowCrawl(Map.KET_THUC, () =>
        {
            AudioManager.instance.Stop(AUDIO_NAME.VICTORY);
            AudioManager.instance.Play(AUDIO_NAME.INTRO);
            PostAndNext_CotTruyen(null).Forget();
        });
        AudioManager.instance.Stop(AUDIO_NAME.INTRO);
        AudioManager.instance.Play(AUDIO_NAME.VICTORY);
    }

    static void ShowCrawl(string[] lines, Action then)
    {
        var crawl = PopupManager.Open<UICotTruyenMoDau>();
        crawl.SetNoiDung(lines);
        crawl.AddActionClose(then);
        crawl.Play();
    }
}
