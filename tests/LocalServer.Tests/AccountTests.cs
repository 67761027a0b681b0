/*
 * Drives the account and character endpoints over HTTP and checks what they refuse, what they
 * reveal and when a login stops working. Players and strangers come from the base class; a test
 * prepares the stored character, sends a request, then reads the state back through a second
 * request. A refusal is therefore mostly checked twice, by its reply and by the unchanged state.
 * Time moves only when a test advances it, which the sign-in waits depend on.
 */
using TamHe.Engine.Net;

namespace TamHe.LocalServer.Tests;

public class AccountTests : ServerTest
{
    /// <summary>
    /// The character is level 2 with one point of strength. The second case adds up to 2 (-1 + 3),
    /// so a check of the sum alone would let it through; the negative part has to be refused by
    /// itself. The withdrawal asks for a point of agility although only strength was set.
    /// </summary>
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
        // Takes the name "lan", so that "LAN" is refused as a duplicate that differs only in case.
        Player("lan");
        var player = Player(prepare: character => (character.Level, character.Strength) = (2, 1));
        var before = player.Get("/character/getStats").ToString();

        player.Refused(HttpMethod.Post, "/character/" + call, body);
        Assert.Equal(before, player.Get("/character/getStats").ToString());
    }

    [Fact]
    public void A_class_change_needs_its_price()
    {
        // The purse holds exactly one price: the first change empties it and the second is
        // refused. Matching the word for diamonds in the message keeps a refusal for another
        // reason from passing.
        var player = Player(prepare: character => character.Diamond = Training.ClassPrice);
        player.Post("/character/swapClass", new { new_class = "LOI" });
        Assert.Contains("kim cương", player.Refused(HttpMethod.Post, "/character/swapClass", new { new_class = "THUY" }));
    }

    [Fact]
    public void Points_that_worn_equipment_needs_cannot_be_withdrawn()
    {
        // Strength starts one above what the item requires. If it requires 5, the first withdrawal
        // goes from 6 to 5 and is accepted, and the second would reach 4 and is refused.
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
        // The preview is given the items the new character already wears. Class HOA and level 1
        // must match what a new character starts with, or the figures below would differ.
        var items = Server.Stored(player.CharacterId).Worn.Select(box => new { itemId = box.ItemId, level = 1 });
        var preview = player.Post("/character/calculateStatsByClassItems",
            new { classCharacter = new { type = "HOA", level = 1 }, items });
        var actual = player.Get("/character/getInfo");

        Assert.All(["hp", "damage", "armor", "critical_rate", "combat_strength"],
            key => Assert.Equal(actual[key].Text, preview[key].Text));
    }

    /// <summary>
    /// Both endpoints get the same body, so the deletion is also sent a new password.
    /// </summary>
    [Theory]
    [InlineData("POST", "/auth/change-password")]
    [InlineData("DELETE", "/auth/delete-user")]
    public void A_new_password_or_a_deletion_ends_the_old_password_the_tokens_and_the_socket(string verb, string path)
    {
        var (player, watcher) = (Player("minh").Connect(), Player("lan").Connect());
        // Reading the count of 2 first makes the later 1 a real change. Nothing here disconnects
        // minh, so the drop shows that the server closed the socket.
        Assert.Equal(2, watcher.Next("update-user-onl")["numberOnline"].Int);

        player.Send(new HttpMethod(verb), path, new { current_password = Backstage.Password, new_password = "mat-khau-2" });

        // This request still carries the token from before the change, while the next one tries
        // the old password afresh.
        Assert.Equal(401, player.Send(HttpMethod.Get, "/user").Status);
        Stranger().Refused(HttpMethod.Post, "/auth/signin", new { user_name = "minh", password = Backstage.Password });
        Assert.Equal(1, watcher.Next("update-user-onl")["numberOnline"].Int);
    }

    [Fact]
    public void Another_players_character_shows_what_its_detail_shows_and_nothing_of_its_purse_or_account()
    {
        var minh = Player("minh", character => (character.Gold, character.Diamond, character.Level) = (777, 55, 12));
        var seen = Player("lan").Get($"/character/metaCharacter/{minh.CharacterId}");
        var own = minh.Get("/character/getInfo");

        string[] shown = ["character_id", "user_name", "class", "level", "hp", "max_hp", "mp", "max_mp", "damage", "armor",
            "combat_strength", "another_stats", "items", "character_skills"];
        // Both key lists are sorted, so order is free, but one extra key, such as gold, fails the
        // test.
        Assert.Equal(shown.Order(), seen.Members.Select(member => member.Key).Order());
        Assert.All(shown, key => Assert.Equal(own[key].ToString(), seen[key].ToString()));
    }

    /// <summary>
    /// The cases place direction marks and zero-width characters at the start, middle and end.
    /// After U+202E, which reverses the display, "hnim" reads as "minh".
    /// </summary>
    [Theory]
    [InlineData("\u202Ehnim")]
    [InlineData("\u200Fminh")]
    [InlineData("mi\u200Bnh")]
    [InlineData("min\u2066h\u2069")]
    [InlineData("\uFEFFminh")]
    public void A_name_that_hides_characters_is_refused_wherever_a_name_is_chosen(string name)
    {
        var player = Player("lan", character => character.Level = 30);
        // The exact message is compared at each endpoint, so a refusal over level or price would
        // not count.
        Assert.All<(string Path, object Body)>(
            [
                ("/character/changeDisplayName", new { new_display_name = name }),
                ("/guild", new { guild_name = name, required_power_to_join = 0 }),
                ("/team", new { name }),
            ],
            call => Assert.Equal("Tên có ký tự không hợp lệ.", player.Refused(HttpMethod.Post, call.Path, call.Body)));
        Assert.Equal("lan", player.Get("/user")["display_name"].Text);
    }

    [Fact]
    public async Task A_body_that_is_not_utf8_is_refused_rather_than_mended()
    {
        var player = Player("lan");
        using var http = new HttpClient(RestClient.CreateHandler()) { BaseAddress = Server.Address };
        // The request is built by hand because the body must hold a raw byte. 0xff never occurs in
        // UTF-8; a lenient decoder would replace it with U+FFFD and leave valid JSON with an
        // altered name.
        using var request = new HttpRequestMessage(HttpMethod.Post, "/character/changeDisplayName")
        {
            Content = new ByteArrayContent([.. "{\"new_display_name\":\"Tu"u8, 0xff, .. "an\"}"u8]),
            Headers = { { "Authorization", "Bearer " + player.Token } },
        };
        using var reply = await http.SendAsync(request);

        Assert.Equal(400, (int)reply.StatusCode);
        Assert.Equal("Dữ liệu không hợp lệ.", Json.Parse(await reply.Content.ReadAsStringAsync())["message"].Text);
        Assert.Equal("lan", player.Get("/user")["display_name"].Text);
    }

    /// <summary>
    /// Three wrong passwords get a plain 401, and then the name has to wait 1, 2 and 4 seconds,
    /// doubling with each further wrong try. The right password clears the count, which the second
    /// round proves by starting again at three free tries.
    /// </summary>
    [Fact]
    public void Wrong_passwords_for_a_name_make_it_wait_ever_longer_until_one_is_right()
    {
        Player("minh");
        var stranger = Stranger();
        (int Status, Json Reply) SignIn(string name, string password) =>
            stranger.Send(HttpMethod.Post, "/auth/signin", new { user_name = name, password });

        for (var round = 0; round < 2; round++)
        {
            // Upper case here and lower case below count against the same name.
            Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(401, SignIn("MINH", "sai-mat-khau").Status));
            foreach (var wait in (int[])[1, 2, 4])
            {
                // During the wait even the right password gets 429. This early try does not
                // lengthen the wait, since advancing by exactly the announced seconds is enough.
                var early = SignIn("minh", Backstage.Password);
                Assert.Equal(429, early.Status);
                Assert.Contains($"{wait} giây", early.Reply["message"].Text);
                // Another name is not held up by minh's wait. Each name is used once, so none
                // collects failures of its own.
                Assert.Equal(401, SignIn($"khongco{round}{wait}", "sai-mat-khau").Status);
                Time.Advance(TimeSpan.FromSeconds(wait));
                // No wrong try follows the last wait, so the correct sign-in after the loop is not
                // delayed.
                if (wait < 4) Assert.Equal(401, SignIn("minh", "sai-mat-khau").Status);
            }
            Assert.Equal(200, SignIn("minh", Backstage.Password).Status);
        }
    }

    [Fact]
    public void No_link_to_the_web_site_is_dead() =>
        Assert.All(["/", "/info?characterId=1", "/event?name=boss"],
            page => Assert.Equal(200, Stranger().Send(HttpMethod.Get, page).Status));
}
