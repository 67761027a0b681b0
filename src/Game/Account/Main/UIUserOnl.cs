/*
 * Shows the online player count from the socket: zero at first, then the number in each
 * UPDATE_USER_ONL event.
 */
namespace TamHe.Game.Account.Main;

/// <summary>How many players are online.</summary>
sealed class UIUserOnl : Component
{
    Label txtOnl = null!;

    protected override View Build() =>
        Row(Icon(ArtNames.Account.Icons.Online, 48), txtOnl = Caption(size: 34)).Spaced(10).Padded(20, 4)
            .With(new Image { Sprite = Art.Get(ArtNames.Ui.Kit.Bar) });

    protected override void OnShown()
    {
        txtOnl.Text = "0";
        // Subscribes before emitting, so that the handler is in place when the reply arrives.
        SocketManager.On(EventSocket.UPDATE_USER_ONL, UpdateOnl, WhileAlive);
        SocketManager.Emit(EventSocket.UPDATE_USER_ONL);
    }

    void UpdateOnl(Json response)
    {
        Log.Info("UPDATE_USER_ONL: " + response);
        txtOnl.Text = response["numberOnline"].Int.ToString();
    }
}
