/*
 * Offers two ways out, each a server call for the pawn's node followed by closing the popup.
 * Accepting claims the reward and shows it in a separate UIRewardStory; skipping just tells the
 * server.
 */
using TamHe.Game.Story.Maps;

namespace TamHe.Game.Story.Rewards;

/// <summary>Offers the extra reward of the node that the pawn stands on.</summary>
[Template("Prefabs/UI/RewardStory/")]
sealed class UIExpand_RewardsStory : UIRewardStory
{
    Button btnXemQC = null!, btnSkipp = null!;

    /// <summary>
    /// Read anew at each call, and null when there is no map or the pawn has no node.
    /// </summary>
    static string? NodeId => MapFollowPlayer.instance?.playerTarget.nodeThanh?.ID;

    public void AddActionXemQC(Action? ActionNext) => btnXemQC.Clicked.Set(async () =>
    {
        await Submit(async () =>
        {
            var reward = await XemQC();
            // Reached only once the reward has arrived, and run before the popup that shows it
            // opens.
            ActionNext?.Invoke();
            PopupManager.Open<UIRewardStory>().SetContent(reward);
        });
        Close();
    });

    public void AddActionSkip(Action? actionNext) => btnSkipp.Clicked.Set(async () =>
    {
        if (await Submit(SkipQC, Silently)) actionNext?.Invoke();
        Close();
    });

    public Task<StoryReward> XemQC() => StoryService.GetExpandReward(NodeId);

    public async Task SkipQC()
    {
        Log.Info(NodeId);
        Log.Info((await StoryService.SkipExpandReward(NodeId)).ToString());
    }

    /// <summary>
    /// Replaces the base layout, so the labels and grid that SetContent fills do not exist here.
    /// </summary>
    protected override View Build() =>
        Modal(
            Paper(Heading("Quà thêm"), null,
                Treasure(),
                Text("Dân trong vùng còn gửi bạn một phần quà nữa.", 40),
                Row(btnSkipp = Button("Bỏ qua", tone: Tone.Cinnabar), btnXemQC = Button("Nhận thêm")).Spaced(40))
                .Wide(920).At(0, 0));
}
