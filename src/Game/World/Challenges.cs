using TamHe.Game.World.Avatars;

namespace TamHe.Game.World;

/// <summary>The notices by which a duel is offered, accepted and refused.</summary>
static class Challenges
{
    const int AnswerMilliseconds = 5000;

    public static void Invite(PlayerBodyWorlSpace opponent, Action onSent)
    {
        // The avatar may have gone back to the pool by the time the player confirms.
        var socketId = opponent.IDSocket;
        PopupManager.instance.CreateConfirmThongBao("Mời Solo", Question(opponent), notice =>
        {
            if (WorldService.Challenge(socketId)) onSent();
            notice.Close();
        }, null, closeOnClickOutside: true);
    }

    /// <summary>Asks the player, and refuses in their name when they take too long.</summary>
    public static async Task Answer(PlayerBodyWorlSpace challenger, CancellationToken until)
    {
        var (socketId, question) = (challenger.IDSocket, Question(challenger) + "?");
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(until);
        var shown = PopupManager.instance.CreateConfirmThongBao("Thách đấu", question,
            notice => Reply(notice, WorldService.Accept), notice => Reply(notice, WorldService.Decline),
            closeOnClickOutside: false);
        shown.ShowDeadline(AnswerMilliseconds / 1000f);

        await Clock.Delay(AnswerMilliseconds, waiting.Token);
        WorldService.Decline(socketId);
        if (shown.IsOpen && shown.Message == question) shown.Close();

        void Reply(UIThongBao notice, Action<string> send)
        {
            send(socketId);
            waiting.Cancel();
            notice.Close();
        }
    }

    public static void ShowRefusal(PlayerBodyWorlSpace opponent) =>
        Notice.Show(opponent.GetName().Escaped() + " đã từ chối lời thách đấu của bạn");

    static string Question(PlayerBodyWorlSpace other) => "Bạn có muốn solo với " + other.GetName().Escaped();
}
