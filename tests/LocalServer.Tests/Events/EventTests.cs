/*
 * Checks how deeds turn into event rewards: tasks, the pass, boss points, daily check-ins and
 * offerings. Deeds are counted straight into the player's participation, so no battle is needed,
 * while rewards are claimed over the web routes. Each test then checks exact balances, which show
 * both that a reward was paid and that a refused or repeated claim cost and paid nothing.
 */
using TamHe.LocalServer.Events;

namespace TamHe.LocalServer.Tests.Events;

public class EventTests : ServerTest
{
    [Fact]
    public void A_task_pays_once_and_only_when_finished_and_a_new_round_starts_afresh()
    {
        var (player, task) = (Player(), new { task_id = "ht-1" });
        Assert.Contains("chưa hoàn thành", player.Refused(HttpMethod.Post, "/event/getReward", task));

        Do(player, Deed.Win);
        Assert.Equal(1, player.Post("/event/getReward", task)["rewards"].Count);
        Assert.Contains("đã nhận", player.Refused(HttpMethod.Post, "/event/getReward", task));
        // The 500 gold of a new character plus 300 for the task, paid once.
        Assert.Equal(800, Server.Stored(player.CharacterId).Gold);

        var end = DateTimeOffset.Parse(Detail(player, "hanh_trinh")["end_date"].Text!);
        // The end is exclusive: one second before it the reward still shows as claimed, and at
        // that very instant the next round begins with the task open again.
        Time.SetUtcNow(end.AddSeconds(-1));
        Assert.True(Detail(player.LogIn("minh"), "hanh_trinh")["event"]["task"][0]["is_rewarded"].Bool);
        Time.SetUtcNow(end);
        var next = Detail(player, "hanh_trinh");
        Assert.Equal((end, "active"), (DateTimeOffset.Parse(next["start_date"].Text!), next["event"]["task"][0]["status"].Text));
    }

    [Fact]
    public void A_pass_is_bought_once_pays_for_finished_tasks_at_once_and_doubles_later_claims()
    {
        var (player, pass) = (Player(), new { event_id = "hanh_trinh" });
        Do(player, Deed.Win);
        player.Post("/event/getReward", new { task_id = "ht-1" });
        Assert.Contains("không đủ", player.Refused(HttpMethod.Post, "/event/buyPass", pass));
        player.Refused(HttpMethod.Post, "/event/buyPass", new { event_id = "mua_vang" });

        // Sets the balance outright, after the purchase was refused for want of diamonds.
        Server.Change(player.CharacterId, character => character.Diamond = 120);
        player.Post("/event/buyPass", pass);
        player.Refused(HttpMethod.Post, "/event/buyPass", pass);
        Do(player, Deed.CheckIn, 3);
        player.Post("/event/getReward", new { task_id = "ht-2" });

        var stored = Server.Stored(player.CharacterId);
        // The pass leaves the player 50 diamonds poorer on balance. Gold is still 500 + 300 from
        // the first claim, so what the pass and ht-2 pay shows in the other numbers.
        Assert.Equal((70, 800, 1, 4), (stored.Diamond, stored.Gold, stored.Chests["ruong_dong"], stored.LuckyDraws));
    }

    [Fact]
    public void Boss_points_buy_offers_up_to_their_limits()
    {
        var player = Player();
        var chest = new { task_id = "thuong_luong", reward_exchange_id = "ruong-ngoc" };
        // One point short of the price of 12,000.
        Do(player, Deed.BossDamage, 11_999);
        Assert.Contains("không đủ điểm", player.Refused(HttpMethod.Post, "/event/exchangeBossReward", chest));

        // Makes 25,000 points. After one purchase 13,000 remain, enough for another, so the second
        // refusal can only come from the limit.
        Do(player, Deed.BossDamage, 13_001);
        player.Post("/event/exchangeBossReward", chest);
        Assert.Contains("hết lượt", player.Refused(HttpMethod.Post, "/event/exchangeBossReward", chest));
        Assert.Equal(13_000, Detail(player, "thuong_luong")["progress"]["point"].Int);
    }

    [Fact]
    public void Missed_days_cost_diamonds_and_a_whole_February_reaches_the_last_milestone()
    {
        // On the last day of a 28-day month, 27 days are already missed. The clock moves before
        // the login so that the token is issued at the new time.
        Time.SetUtcNow(new(2027, 2, 28, 9, 0, 0, TimeSpan.Zero));
        var player = Player(prepare: character => character.Diamond = 1000);
        var last = player.Get("/event/getDailyCheckInList")["statusCheckPoints"][2]["character_check_point_id"].Text;
        var milestone = new { character_check_point_id = last };

        for (var date = 1; date < 28; date++) player.Post("/event/buyCheckinDaily", new { date });
        // No such day, a day already bought, today, which is checked in and not bought, and a day
        // February lacks.
        foreach (var date in (int[])[0, 5, 28, 30]) player.Refused(HttpMethod.Post, "/event/buyCheckinDaily", new { date });
        // With 27 days the milestone is still out of reach; today's check-in makes the 28th.
        player.Refused(HttpMethod.Post, "/event/getRewardCheckPoint", milestone);
        player.Post("/event/checkinDaily");
        player.Refused(HttpMethod.Post, "/event/checkinDaily");
        player.Post("/event/getRewardCheckPoint", milestone);
        player.Refused(HttpMethod.Post, "/event/getRewardCheckPoint", milestone);

        // Two of the days give ten diamonds back.
        var stored = Server.Stored(player.CharacterId);
        Assert.Equal((1000 - 270 + 20, 1), (stored.Diamond, stored.Chests["ruong_ngoc"]));
    }

    [Fact]
    public void An_offering_that_cannot_be_paid_for_takes_nothing()
    {
        var player = Player(prepare: character =>
        {
            // All the items are there and only one gold is missing, so a server that took items
            // before checking gold would be caught.
            character.Gold = Commemoration.Recipe.Gold - 1;
            foreach (var (id, quantity) in Commemoration.Recipe.Items) character.Give(Item.Get(id), quantity);
        });

        player.Refused(HttpMethod.Post, "/event/hung-vuong/exchange");

        var detail = player.Get("/event/hung-vuong");
        // What the player still holds must equal what is required. The key "remaningItems" is
        // spelt as the server sends it.
        Assert.Equal(detail["requiredItems"].ToString(), detail["remaningItems"].ToString());
    }

    static Json Detail(WirePlayer player, string eventId) => player.Get("/event/getEvent?event_id=" + eventId);

    /// <summary>
    /// Counts the deed in a transaction of its own, as if the player had done it that many times.
    /// </summary>
    void Do(WirePlayer player, Deed deed, int times = 1) =>
        Server.Do(work => Participation.Count(work, player.CharacterId, deed, times));
}
