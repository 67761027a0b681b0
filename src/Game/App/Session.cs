namespace TamHe.Game.App;

/// <summary>What every way out of the logged-in game has in common.</summary>
static class Session
{
    /// <summary>Drops the connection and the screens. The tokens and the consents are the caller's to keep or clear.</summary>
    public static void Leave()
    {
        SocketManager.Disconnect();
        DropScreens();
    }

    /// <summary>Destroys all screens and pooled objects, and with them whatever they were waiting for.</summary>
    public static void DropScreens()
    {
        PopupManager.ClearListPool();
        PoolManager.ClearListPool();
        Stage.Current.Rest.AbandonAll();
        Spinner.instance.Hide();
    }

    public static void OpenLogin() => PopupManager.instance.CreateObj("UILogin", "Prefabs/UI/Login/", useAnimation: false);
}
