/*
 * Checks the two reward popups of the story: how the first sums up and closes, and how the second
 * asks the server for an extra reward. The first test fills its popup by hand, while the second
 * goes through CotTruyenManager and compares the stored gold.
 */
using TamHe.Game.Story;
using TamHe.Game.Story.Rewards;
using TamHe.LocalServer.Story;

namespace TamHe.Game.Tests.Story;

public class RewardTests
{
    [Fact]
    public void Amounts_of_one_kind_add_up_and_the_closing_action_runs_for_one_showing()
    {
        using var game = new TestGame();
        game.LogIn();
        var closings = 0;
        var popup = PopupManager.Open<UIRewardStory>();
        popup.AddActionClose(() => closings++);
        popup.SetContent(new() { Rewards = [Of("gold", 100), Of("exp", 7), Of("gold", 50), Of("money", 9)] });

        // The two gold entries make 100 + 50 = 150, diamonds are absent and show 0, and the kind
        // "money" adds to none of the three boxes.
        Assert.Equal(("150", "0", "7"), (game.TextOf("#txtGold"), game.TextOf("#txtDiamond"), game.TextOf("#txtExp")));
        game.Tap("Nhận");
        PopupManager.Open<UIRewardStory>().SetContent(new());
        game.Tap("#UIRewardStory/btnClose");
        Assert.Equal(1, closings);

        static Reward Of(string type, int quantity) => new() { RewardType = type, Quantity = quantity };
    }

    [Theory]
    [InlineData("Nhận thêm", 550)]
    [InlineData("Bỏ qua", 500)]
    public void An_extra_reward_is_taken_or_declined_once(string answer, int gold)
    {
        using var game = new TestGame();
        var id = game.LogInToStory(2, "HOA_LU");
        game.Server.Do(work => work.GetOrAdd<StoryProgress>(id).Claimed.Add(Errand.All[0].Id));
        var answered = 0;

        // The second round always accepts, yet must be refused: declining uses up the offer just
        // as taking it does. So the callback has run once, and the gold stays at 550 or 500.
        foreach (var choice in new[] { answer, "Nhận thêm" })
        {
            CotTruyenManager.PostExpand_Rewards(() => answered++);
            game.SnapAtRest("extra");
            game.Tap(choice);
            game.Gone("#UIExpand_RewardsStory");
        }

        game.See("không còn quà thêm");
        Assert.Equal((1, gold), (answered, game.Server.Stored(id).Gold));
    }
}
