/*
 * Builds the HTML pages that the server shows in a browser, all on routes that need no login. Map
 * sends the event address either to the boss-hunt guide or to a ranking. Each page composes a body
 * and hands it to Layout, which adds the shared frame. Layout escapes the title but not the body,
 * so text from data must pass through Html before it goes into a body.
 */
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Teams;

namespace TamHe.LocalServer.Pages;

/// <summary>The web site that the game opens in the browser: its home, top-up, event ranking and boss-hunt pages.</summary>
sealed class Site : IFeature
{
    const int Listed = 20;

    public void Map(Routes routes)
    {
        routes.Anonymous("GET", "/", _ => Home());
        routes.Anonymous("GET", "/info", _ => TopUp());
        // A missing or different name leads to Ranking, which answers for itself when the event is
        // unknown.
        routes.Anonymous("GET", "/event", call => call.Query["name"].OptionalText() == "todoi" ? BossHunt() : Ranking(call));
    }

    static Page Home() => Layout("Tam Hệ", """
        <p>Bạn đang chơi trên máy chủ chạy ngay trong máy của mình.</p>
        <p id="feedback">Hỗ trợ và góp ý chỉ có trên trang web của máy chủ chính thức.</p>
        """);

    static Page TopUp() => Layout("Nạp tiền", """
        <p>Ở đây không bán tiền. Máy chủ này chạy ngay trong máy của bạn, nên không nhận thanh toán nào, và không có gì
        để nạp.</p>
        <p>Tiền trong trò chơi chỉ có được khi chơi.</p>
        """);

    static Page BossHunt()
    {
        // The figures in the guide come from the same definitions as the boss, the lodge and the
        // team, so the text follows when they change.
        var boss = Events.BossHunt.Boss;
        // The first event fought against this boss supplies the name; without one, a general
        // phrase stands in.
        var fight = GameEvent.All.FirstOrDefault(found => found.BotId == boss.Id)?.Name ?? "Boss thế giới";
        return Layout("Săn Boss theo tổ đội", $"""
            <p>Cùng bạn bè lập tổ đội, đánh {Html(boss.Name)} và leo lên bảng xếp hạng các tổ đội.</p>
            <ol>
            <li>Gặp Săn Boss ở chợ để lập tổ đội. Lập tổ đội tốn {HuntingLodge.Price} tiền; người lập là đội trưởng.</li>
            <li>Mỗi tổ đội có nhiều nhất {Team.Limit} người. Đội trưởng tìm người theo tên đăng nhập và thêm vào đội;
            người chưa có tổ đội nào mới vào được.</li>
            <li>Đánh {Html(boss.Name)} trong sự kiện {Html(fight)}, khi còn mạng. Mỗi trận có {boss.Turns} lượt. Mọi
            người cùng đánh vào {boss.Health} máu của nó; khi bị hạ, nó trở lại sau {boss.MinutesToReturn} phút.</li>
            <li>Điểm của mỗi người là sát thương gây ra cho boss từ khi vào đội. Điểm của tổ đội là tổng điểm các thành
            viên.</li>
            <li>Ai cũng có thể rời đội. Khi đội trưởng rời đi, người ở lâu nhất lên thay; đội không còn ai thì giải
            tán.</li>
            </ol>
            """);
    }

    static Page Ranking(Call call)
    {
        // An unknown id and an event that keeps no scores both end in a plain page with a message,
        // not a refusal.
        var gameEvent = GameEvent.All.FirstOrDefault(found => found.Id == call.Query["eventid"].OptionalText());
        if (gameEvent?.Scores is null) return Layout("Bảng xếp hạng", "<p>Không tìm thấy sự kiện này.</p>");

        var (standings, own) = (Rankings.Standings(call, gameEvent), call.Query["characterId"].OptionalText());
        // This is -1 when the request names no character or the character has no standing. No row
        // index equals -1, so no row is then highlighted.
        var place = standings.FindIndex(standing => standing.Character.Id == own);
        // Places count from 0 and ranks from 1. A place of 4 highlights the fifth row and needs no
        // sentence; a place of 24 is beyond the table, so the line above it says 25.
        var rows = standings.Take(Listed).Select((standing, index) => Row(call, index + 1, standing, index == place));
        var yours = place < 0 ? "<p>Bạn chưa có điểm trong đợt này.</p>"
            : place >= Listed ? $"<p>Bạn đứng thứ {place + 1}.</p>"
            : "";
        // The slash in a date format stands for the culture's own separator, so the invariant
        // culture keeps it a slash on any machine.
        var since = gameEvent.RoundOf(call.Today).ToString("dd/MM/yyyy", System.Globalization.CultureInfo.InvariantCulture);
        return Layout($"Bảng xếp hạng: {gameEvent.Name}", $"""
            <p>Xếp hạng đợt bắt đầu từ ngày {since}, theo {Html((gameEvent.Unit ?? "điểm").ToLowerInvariant())}.</p>
            {yours}
            <table style="width:100%;border-collapse:collapse">
            <tr><th align="left">Hạng</th><th align="left">Người chơi</th><th align="right">{Html(gameEvent.Unit ?? "Điểm")}</th></tr>
            {string.Concat(rows)}
            </table>
            """);
    }

    /// <summary>
    /// The rank is just the position in the standings, so players with equal points get successive
    /// ranks.
    /// </summary>
    static string Row(Work work, int rank, Rankings.Standing standing, bool isOwn)
    {
        var look = isOwn ? " style=\"background:#ead2a0;font-weight:bold\"" : "";
        var name = Html(Roster.NameOf(work, standing.Character));
        return $"<tr{look}><td>{rank}</td><td>{name}</td><td align=\"right\">{standing.Points}</td></tr>\n";
    }

    // Only what HTML itself reads: the letters of Vietnamese stay as they are.
    static string Html(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\"", "&quot;").Replace("'", "&#39;");

    /// <summary>
    /// Pass the title as plain text: escaping it beforehand would make an ampersand show as its
    /// entity.
    /// </summary>
    static Page Layout(string title, string body) => new($"""
        <!doctype html>
        <html lang="vi">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>{Html(title)}</title>
        <body style="max-width:34em;margin:4em auto;padding:0 1em;background:#fbf0d2;color:#4a2410;font:1.1em/1.6 sans-serif">
        <h1>{Html(title)}</h1>
        {body}
        </html>
        """);
}
