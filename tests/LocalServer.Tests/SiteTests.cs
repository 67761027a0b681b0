/*
 * Fetches the server's web pages as a browser would, without a token, and looks for phrases in
 * their HTML. The ranking test first writes a name and a score straight into the store, then reads
 * them back from the rendered page.
 */
using TamHe.Engine.Net;
using TamHe.LocalServer.Accounts;
using TamHe.LocalServer.Events;

namespace TamHe.LocalServer.Tests;

public class SiteTests : ServerTest
{
    [Fact]
    public void Each_page_says_what_it_is_for_and_a_ranking_shows_names_as_text()
    {
        var minh = Player("minh");
        Server.Do(work =>
        {
            var character = work.Get<Character>(minh.CharacterId);
            // A name with markup in it shows whether the page encodes what players choose.
            work.Get<Account>(character.AccountId).DisplayName = "<b>Minh</b>";
            Participation.Count(work, minh.CharacterId, Deed.Win, 500);
        });

        Assert.Contains("không bán tiền", Page("/info?characterId=x&platform=Linux"));
        Assert.Contains("nhiều nhất 5 người", Page("/event?name=todoi&platform=Linux"));
        Assert.Contains("Không tìm thấy sự kiện", Page("/event?eventid=khong-co&platform=Linux"));

        var ranking = Page($"/event?characterId={minh.CharacterId}&eventid=bang_vang&platform=Linux");
        Assert.Contains("Bảng Vàng Võ Đài", ranking);
        Assert.Contains("<td>1</td><td>&lt;b&gt;Minh&lt;/b&gt;</td><td align=\"right\">500</td>", ranking);
        Assert.DoesNotContain("<b>Minh", ranking);
    }

    /// <summary>
    /// Checks the media type but not the status, so the page for an unknown event goes through here
    /// too.
    /// </summary>
    string Page(string path)
    {
        using var http = new HttpClient(RestClient.CreateHandler()) { BaseAddress = Server.Address };
        using var response = http.GetAsync(path).Result;
        Assert.Equal("text/html", response.Content.Headers.ContentType?.MediaType);
        return response.Content.ReadAsStringAsync().Result;
    }
}
