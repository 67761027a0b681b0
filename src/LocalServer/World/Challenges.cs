using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.World;

/// <summary>Invitations to a duel between two players of a room. Each ends in a duel or in a refusal.</summary>
sealed class Challenges : IFeature
{
    /// <summary>A little longer than a client waits before it refuses by itself.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    readonly List<Invitation> open = [];

    public void Map(Routes routes)
    {
        routes.On("challenge", Invite);
        routes.On("accept-challenge", Accept);
        routes.On("decline-challenge", call =>
        {
            if (Answered(call) is { } invitation) Refuse(call, invitation);
        });
        routes.When<VisitorLeft>((work, news) => RefuseAllOf(work, news.Visitor.Connection));
    }

    // A duel's set-up would take the place of a monster's, and nobody would give that monster back.
    static bool IsFree(Work work, Connection player) =>
        !work.Feature<Arena>().IsBusy(player) && !work.Feature<Matchmaker>().IsSearching(player)
        && !work.Feature<Monsters>().HoldsOne(player);

    void Invite(Call call)
    {
        var id = call.Body["opponentSocketId"].Text();
        if (open.Exists(other => other.From == call.Connection && other.To.Id == id)) return;

        var opponent = call.Feature<Rooms>().Around(call.Connection).Find(other => other.Id == id);
        var crossed = open.Exists(other => other.From == call.Connection || other.To == opponent);
        if (opponent is null || crossed || !IsFree(call, opponent))
        {
            call.Emit(call.Connection, "decline-challenge", new { opponentSocketId = id });
            return;
        }

        var invitation = new Invitation(call.Connection, opponent);
        open.Add(invitation);
        call.Emit(opponent, "challenge", new { challengerSocketId = call.Connection.Id });
        call.After(Patience, work => Refuse(work, invitation));
    }

    void Accept(Call call)
    {
        var invitation = Answered(call);
        if (invitation is null || !IsFree(call, invitation.From) || !IsFree(call, invitation.To))
        {
            if (invitation is not null) Refuse(call, invitation);
            call.Emit(call.Connection, "system-event", new { code = "NOTIFY", message = "Lời thách đấu không còn hiệu lực." });
            return;
        }

        Connection[] both = [invitation.From, invitation.To];
        call.Emit(both, "accept-challenge", call.Feature<Arena>().OpenDuel(call, invitation.From, invitation.To));

        // Had they invited each other, the second invitation is met too.
        open.RemoveAll(other => both.Contains(other.From) && both.Contains(other.To));
        foreach (var player in both) RefuseAllOf(call, player);
    }

    Invitation? Answered(Call call)
    {
        var challengerId = call.Body["challengerSocketId"].OptionalText() ?? call.Body["socketIdFrom"].OptionalText();
        return open.Find(invitation => invitation.To == call.Connection && invitation.From.Id == challengerId);
    }

    void RefuseAllOf(Work work, Connection player)
    {
        foreach (var invitation in open.FindAll(other => other.From == player || other.To == player)) Refuse(work, invitation);
    }

    void Refuse(Work work, Invitation invitation)
    {
        if (open.Remove(invitation)) work.Emit(invitation.From, "decline-challenge", new { opponentSocketId = invitation.To.Id });
    }

    // Not a record: a late time-out must not take a newer invitation between the same two for its own.
    sealed class Invitation(Connection from, Connection to)
    {
        public Connection From => from;
        public Connection To => to;
    }
}
