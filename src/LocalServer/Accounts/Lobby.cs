namespace TamHe.LocalServer.Accounts;

/// <summary>What concerns no account in particular: the head count, the version check and the web site.</summary>
sealed class Lobby : IFeature
{
    const string OnlineEvent = "update-user-onl";

    static readonly Page site = new("""
        <!doctype html>
        <html lang="vi">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>Tam Hệ</title>
        <body style="max-width:34em;margin:4em auto;padding:0 1em;background:#fbf0d2;color:#4a2410;font:1.1em/1.6 sans-serif">
        <h1>Tam Hệ</h1>
        <p>Bạn đang chơi trên máy chủ chạy ngay trong máy của mình.</p>
        <p id="feedback">Hỗ trợ, góp ý, nạp tiền và các trang sự kiện chỉ có trên trang web của máy chủ chính thức.</p>
        </html>
        """);

    public void Map(Routes routes)
    {
        routes.On(OnlineEvent, call => TellCount(call, [call.Connection]));
        routes.When<Connected>((work, _) => TellCount(work, work.Connections));
        routes.When<Disconnected>((work, _) => TellCount(work, work.Connections));

        // This server ships with the client, so it has no version to turn away.
        routes.Get("/system-config/checkVersion", call => new { success = true, appVersion = call.Query["appVersion"].Text() });
        foreach (var path in new[] { "/", "/info", "/event" }) routes.Anonymous("GET", path, _ => site);
    }

    static void TellCount(Work work, IEnumerable<Connection> to) =>
        work.Emit(to, OnlineEvent, new { numberOnline = work.Connections.DistinctBy(c => c.AccountId).Count() });
}
