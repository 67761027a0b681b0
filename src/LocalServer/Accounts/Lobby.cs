namespace TamHe.LocalServer.Accounts;

/// <summary>What concerns no account in particular: the head count and the version check.</summary>
sealed class Lobby : IFeature
{
    const string OnlineEvent = "update-user-onl";

    public void Map(Routes routes)
    {
        routes.On(OnlineEvent, call => TellCount(call, [call.Connection]));
        routes.When<Connected>((work, _) => TellCount(work, work.Connections));
        routes.When<Disconnected>((work, _) => TellCount(work, work.Connections));

        // This server ships with the client, so it has no version to turn away.
        routes.Get("/system-config/checkVersion", call => new { success = true, appVersion = call.Query["appVersion"].Text() });
    }

    static void TellCount(Work work, IEnumerable<Connection> to) =>
        work.Emit(to, OnlineEvent, new { numberOnline = work.Connections.DistinctBy(c => c.AccountId).Count() });
}
