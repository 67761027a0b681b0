/*
 * Checks that the boss has one health shared by its challengers, and that it stays away for a set
 * time once slain. A strike goes through the socket: challenge, join the room named in the reply,
 * wait for the match, then make one swap. The results are read over the web routes and from the
 * store.
 */
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Tests.Battle;

namespace TamHe.LocalServer.Tests.Events;

public class BossHuntTests : BattleTest
{
    static readonly object challenge = new { botId = "thuong_luong", fromEvent = "thuong_luong" };

    [Fact]
    public void Everyone_wears_down_the_same_boss_which_returns_a_while_after_it_is_slain()
    {
        var (minh, lan) = (Player("minh").Connect(), Player("lan").Connect());
        Strike(minh);
        minh.Emit("out-match");
        // Minh's damage counts although he left the match unfinished.
        var dealt = Server.Read(work => BossDamage.Of(work, minh.CharacterId));
        Assert.True(dealt > 0);
        Assert.Equal(BossHunt.Boss.Health - dealt, Health(lan));

        // Leaves the boss one point of health, so Lan's single strike is sure to slay it.
        Server.Do(work => work.Get<BossHunt.BossWounds>("thuong_luong").Taken = BossHunt.Boss.Health - 1);
        Strike(lan);
        minh.Emit("fight-boss", challenge);
        Assert.Contains("đã bị hạ", minh.Next("fight-boss")["message"].Text);

        // Only the one who stayed to the end has a win to be ranked by.
        Assert.Equal((0, 1), (Wins(minh), Wins(lan)));

        Time.Advance(TimeSpan.FromMinutes(BossHunt.Boss.MinutesToReturn));
        Assert.Equal(BossHunt.Boss.Health, Health(minh));
    }

    static int Wins(WirePlayer player) => player.Get("/event/rankingInfo?event_id=bang_vang")["point"].Int;

    static int Health(WirePlayer player) => player.Get("/bot/thuong_luong")["botInfo"]["hp"].Int;

    void Strike(WirePlayer player)
    {
        player.Emit("fight-boss", challenge);
        player.Emit("join-match", new { roomId = player.Next("fight-boss")["roomId"].Text });
        Wait(3);
        // The match must have started before it can be looked up and its board laid out, hence the
        // wait above.
        var match = MatchOf(player)!;
        match.InTurn.IsLucky = true;
        Swap(player, Lay(match.Board, Cell.Sword));
    }
}
