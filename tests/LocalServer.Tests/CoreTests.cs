/*
 * Checks the server's ground rules: transactions that leave no trace when refused, tokens, body
 * parsing, request headers, and one live connection per account. Most tests log players in through
 * the base class and send real requests, then compare the reply with what the server stored or
 * sent. The transaction test calls the server directly, and the warm-up test only inspects the
 * answer shapes.
 */
using TamHe.Engine.Net;
using TamHe.LocalServer.Core;

namespace TamHe.LocalServer.Tests;

public class CoreTests : ServerTest
{
    [Fact]
    public void A_refused_transaction_stores_and_sends_nothing()
    {
        // The player needs a socket here, or the missing "news" would prove nothing.
        var player = Player().Connect();
        var before = Server.Stored(player.CharacterId).Gold;

        Assert.Throws<Refusal>(() => Server.Do(work =>
        {
            var character = work.Get<Character>(player.CharacterId);
            work.Earn(character, Currency.Gold, 100);
            work.Emit(work.Connections, "news", new { });
            // The unaffordable payment comes last on purpose: by then gold has been earned and a
            // message emitted, so both must be undone or held back when the refusal is thrown.
            work.Pay(character, Currency.Diamond, 1_000_000);
        }));

        Assert.Equal(before, Server.Stored(player.CharacterId).Gold);
        Assert.Empty(player.Take("news"));
    }

    // The warm-up finds the answers' shapes in the code's metadata: a compiler that named them otherwise would leave
    // every first answer to learn its shape again, and nothing else would tell.
    [Fact]
    public void The_warm_up_finds_the_shapes_of_the_answers() => Assert.Contains(Wire.Ok.GetType(), WarmUp.AnswerShapes());

    [Fact]
    public void A_token_works_for_its_own_account_and_only_until_it_expires()
    {
        var (minh, lan) = (Player("minh"), Player("lan"));

        minh.Refused(HttpMethod.Post, "/auth/select-character", new { character_id = lan.CharacterId });
        Assert.Equal(401, Stranger().Send(HttpMethod.Get, "/character").Status);
        Assert.Equal(minh.CharacterId, minh.Get("/character/getInfo")["character_id"].Text);

        // Tokens run on the commanded clock, so the request that worked just above now gets 401.
        Time.Advance(TimeSpan.FromDays(3));
        Assert.Equal(401, minh.Send(HttpMethod.Get, "/character/getInfo").Status);
    }

    /// <summary>
    /// The rows are a cut-off object, an array where an object belongs, a number as the name, and a
    /// lone surrogate first in a value, then in a key.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"user_name":7,"password":"abcdefg"}""")]
    [InlineData("""{"user_name":"abc\ud800","password":"abcdefg"}""")]
    [InlineData("""{"a key that is cut \ud800":1}""")]
    public void A_malformed_body_is_refused(string body) => Stranger().Refused(HttpMethod.Post, "/auth/signup", body);

    /// <summary>
    /// The first row is the control: the same sign-up succeeds, so the 403s come from the header
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("Host", "localhost:8080", 200)]
    [InlineData("Host", "rebound.example", 403)]
    [InlineData("Origin", "https://elsewhere.example", 403)]
    [InlineData("Origin", "null", 403)]
    public async Task A_foreign_web_page_is_turned_away(string header, string value, int status)
    {
        using var http = new HttpClient(RestClient.CreateHandler()) { DefaultRequestHeaders = { { header, value } } };
        using var body = new StringContent("""{"user_name":"minh","password":"abcdefg"}""");
        using var reply = await http.PostAsync(new Uri(Server.Address, "/auth/signup"), body);
        Assert.Equal(status, (int)reply.StatusCode);
    }

    [Fact]
    public void A_second_login_logs_the_first_out()
    {
        var first = Player("minh").Connect();
        Stranger().LogIn("minh");
        Assert.Equal("LOGOUT", first.Next("system-event")["code"].Text);
    }

    [Fact]
    public void Of_two_logins_that_overlap_only_the_last_to_connect_stays()
    {
        // The slow login is older but has not connected yet. Its token still works, and connecting
        // with it pushes out the newer login.
        var (slow, quick) = (Player("minh"), Stranger().LogIn("minh").Connect());
        slow.Connect();
        Assert.Equal("LOGOUT", quick.Next("system-event")["code"].Text);
    }

    [Fact]
    public void Nobody_signs_up_under_another_players_display_name()
    {
        // The names differ only in case, so the check must ignore case and look at display names
        // as well as user names.
        Player("minh").Post("/character/changeDisplayName", new { new_display_name = "SonTinh" });
        var refusal = Stranger().Refused(HttpMethod.Post, "/auth/signup", new { user_name = "sontinh", password = "hoa-sen" });
        Assert.Contains("đã tồn tại", refusal);
    }
}
