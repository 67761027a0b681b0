using TamHe.Game.Account.Login;

namespace TamHe.Game.App;

/// <summary>What every way out of the logged-in game has in common.</summary>
static class Session
{
    /// <summary>
    /// Drops the connection, all screens and pooled objects, and whatever they were waiting for. The tokens and the
    /// consents are the caller's to keep or clear.
    /// </summary>
    public static void Leave()
    {
        SocketManager.Disconnect();
        PopupManager.ClearListPool();
        PoolManager.ClearListPool();
        Stage.Current.Rest.AbandonAll();
        Spinner.instance.Hide();
    }

    public static void OpenLogin() => PopupManager.Open<UILogin>();
}
