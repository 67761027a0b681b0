/*
 * Holds the server's errands against the client's map tables, so that a change to one side alone
 * is noticed, and plays the simpler dialogue popup by itself. The first test needs the loaded game
 * but no login.
 */
using TamHe.Game.App.Drawings;
using TamHe.Game.Story.Dialogues;
using TamHe.Game.Story.Maps;
using TamHe.Game.Story.Tale;
using TamHe.LocalServer.Story;

namespace TamHe.Game.Tests.Story;

public class TaleTests
{
    [Fact]
    public void The_servers_foes_stand_on_the_map_and_look_as_they_do_when_they_speak()
    {
        using var game = new TestGame();
        var places = Gazetteer.Places().ToDictionary(place => place.ID);
        Assert.Equal(places.Keys.Order(), Campaign.Nodes.Order());

        Assert.All(Errand.All, errand =>
        {
            // Passes if View raises nothing, so every prize must be of a kind the client can show.
            Assert.All(errand.Prizes, prize => prize.View());
            var place = places[errand.Node];
            if (errand.IsSideQuest) Assert.Equal((true, errand.Foe is null), (place.IsHasNhiemVuPhu(), place.IsNoiChuyen));
            else Assert.Equal(Map.testNodeCotTruyens[errand.Step].NodeTarget, errand.Node);

            if (errand is not { IsSideQuest: false, Foe: { } foe }) return;
            // The look is filed under the foe's place in the name list, in two digits: place 3
            // reads "03". A name missing from the list gives -1 and so "-01".
            var look = ScriptTableDataNPC.Cast.GetData($"{Array.IndexOf(Map.NamePlayerCotTruyen, foe.Name):00}");
            Assert.Equal(Json.Parse(look).Members.Select(worn => worn.Value.Text), foe.Outfit);
        });
    }

    [Fact]
    public void The_plainer_dialogue_popup_types_its_lines_into_two_boxes_by_turns()
    {
        using var game = new TestGame();
        PopupManager.Open<UIHopThoai>().StartHoiThoai(0).Forget();
        game.See("Còn sống");
        game.Tap("Tiếp tục");
        game.See("Bến Lau cháy");
        game.Snap("two-boxes");

        // The second line went into the other box, so the first must still stand in the upper one.
        Assert.Equal(Map.HoiThoai_CotTruyens[0]![0][1], game.TextOf("#noiDungTren"));
        game.Tap("Bỏ qua");
        game.Gone("#UIHopThoai");
    }
}
