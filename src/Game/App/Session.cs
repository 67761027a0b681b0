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
        AudioManager.instance.StopAll();
        Forget();
    }

    /// <summary>Empties what would otherwise outlive the screens. The public chat is kept.</summary>
    public static void Forget() => CharacterManager.ForgetUserInfo();

    /// <summary>The connection is gone for good, and without it there is nothing to play.</summary>
    public static void Interrupt()
    {
        Leave();
        OpenLogin().Explain("Mất kết nối tới máy chủ, vui lòng đăng nhập lại.");
    }

    public static UILogin OpenLogin() => PopupManager.Open<UILogin>();
}
