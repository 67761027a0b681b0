/*
 * Tests the stat panel by itself on the canvas, without a login. SetInfo fills it, then
 * RefreshInfoByItems asks the server for new figures, and each reply is set on the wire
 * beforehand. The steps build on one another: the figures from the first reply must survive the
 * second, unreadable one.
 */
using TamHe.Game.Account.Stats;

namespace TamHe.Game.Tests.Account;

public class StatPanelTests
{
    const string Calculation = "/character/calculateStatsByClassItems";

    [Fact]
    public void A_calculation_replaces_the_extra_rows_and_an_unreadable_reply_changes_nothing()
    {
        using var game = new TestGame();
        var panel = game.Stage.Canvas.Add(Template.Make<UIInfoStats>());
        panel.SetInfo("1", "2", "3", "4", [new("Né tránh", "3%"), new("Hút máu", "1%")], "HOA");

        game.Wire.Answer(Calculation, 200, """{"hp":500,"damage":30,"armor":4,"combat_strength":900,"critical_rate":0.125}""");
        panel.RefreshInfoByItems("LOI", new Item("cung_tre", 1));
        game.See("900");
        // The rate 0.125 shows as 12.5%. The exact comparison also proves that the two rows given
        // to SetInfo are gone.
        Assert.Equal("Chí mạng 12.5%", game.TextOf("#tfChiSoOther"));

        game.Wire.Answer(Calculation, 200, "<html>");
        panel.RefreshInfoByItems("THUY");
        // Nothing visible should happen, so there is only a fixed time to let the reply be
        // handled.
        game.Sleep(0.2);
        Assert.Equal("500", game.TextOf("#textHp"));

        // A bare yes is figures of nothing.
        game.Wire.Answer(Calculation, 200, "{}");
        panel.RefreshInfoByItems("THUY");
        // A missing rate counts as zero and keeps its row, so 0.0% marks the moment the empty
        // reply took effect.
        game.Until(() => game.TextOf("#tfChiSoOther") == "Chí mạng 0.0%");
    }
}
