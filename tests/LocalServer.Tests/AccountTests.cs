namespace TamHe.LocalServer.Tests;

public class AccountTests : ServerTest
{
    [Theory]
    [InlineData("addStatsPoint", """{"strength":2,"intelligence":1,"agility":0}""")]
    [InlineData("addStatsPoint", """{"strength":-1,"intelligence":3,"agility":0}""")]
    [InlineData("minusStatsPoint", """{"strength":1,"intelligence":0,"agility":1}""")]
    [InlineData("swapClass", """{"new_class":"HOA"}""")]
    [InlineData("swapClass", """{"new_class":"GIO"}""")]
    [InlineData("changeDisplayName", """{"new_display_name":"     "}""")]
    [InlineData("changeDisplayName", """{"new_display_name":"LAN"}""")]
    [InlineData("changeDisplayName", """{"new_display_name":"hai\ndòng"}""")]
    public void A_refused_change_leaves_the_character_as_it_was(string call, string body)
    {
        Player("lan");
        var player = Player(prepare: character => (character.Level, character.Strength) = (2, 1));
        var before = player.Get("/character/getStats").ToString();

        player.Refused(HttpMethod.Post, "/character/" + call, body);
        Assert.Equal(before, player.Get("/character/getStats").ToString());
    }

    [Fact]
    public void A_class_change_needs_its_price()
    {
        var player = Player(prepare: character => character.Diamond = Training.ClassPrice);
        player.Post("/character/swapClass", new { new_class = "LOI" });
        Assert.Contains("kim cương", player.Refused(HttpMethod.Post, "/character/swapClass", new { new_class = "THUY" }));
    }

    [Fact]
    public void Points_that_worn_equipment_needs_cannot_be_withdrawn()
    {
        var heavy = Item.All.First(item => item.Requires.Strength > 0);
        var player = Player(prepare: character =>
        {
            (character.Level, character.Strength) = (Levels.Max, heavy.Requires.Strength + 1);
            character.Boxes.Add(new Box { ItemId = heavy.Id, Worn = true });
        });
        var onePoint = new { strength = 1, intelligence = 0, agility = 0 };

        player.Post("/character/minusStatsPoint", onePoint);
        player.Refused(HttpMethod.Post, "/character/minusStatsPoint", onePoint);
    }

    [Fact]
    public void The_preview_of_a_new_character_matches_the_character()
    {
        var player = Player();
        var items = Server.Stored(player.CharacterId).Worn.Select(box => new { itemId = box.ItemId, level = 1 });
        var preview = player.Post("/character/calculateStatsByClassItems",
            new { classCharacter = new { type = "HOA", level = 1 }, items });
        var actual = player.Get("/character/getInfo");

        Assert.All(["hp", "damage", "armor", "critical_rate", "combat_strength"],
            key => Assert.Equal(actual[key].Text, preview[key].Text));
    }

    [Theory]
    [InlineData("POST", "/auth/change-password")]
    [InlineData("DELETE", "/auth/delete-user")]
    public void A_new_password_or_a_deletion_ends_the_old_password_the_tokens_and_the_socket(string verb, string path)
    {
        var (player, watcher) = (Player("minh").Connect(), Player("lan").Connect());
        Assert.Equal(2, watcher.Next("update-user-onl")["numberOnline"].Int);

        player.Send(new HttpMethod(verb), path, new { current_password = Backstage.Password, new_password = "mat-khau-2" });

        Assert.Equal(401, player.Send(HttpMethod.Get, "/user").Status);
        Stranger().Refused(HttpMethod.Post, "/auth/signin", new { user_name = "minh", password = Backstage.Password });
        Assert.Equal(1, watcher.Next("update-user-onl")["numberOnline"].Int);
    }

    [Fact]
    public void No_link_to_the_web_site_is_dead() =>
        Assert.All(["/", "/info?characterId=1", "/event?name=boss"],
            page => Assert.Equal(200, Stranger().Send(HttpMethod.Get, page).Status));
}
