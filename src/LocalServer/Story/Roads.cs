using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Story;

/// <summary>Confirms walks on the story map, and now and then puts a beast in the way.</summary>
sealed class Roads : IFeature
{
    public const int FirstWildStep = 6, CalmWalks = 6;

    const double EncounterChance = 0.12;

    public static readonly IReadOnlyList<Foe> Beasts = ContentFiles.Read<Foe[]>("story/beasts");

    public void Map(Routes routes)
    {
        routes.On("move-map", call => call.Emit(call.Connection, "move-map", Walk(call)));

        routes.When<BotWanted>((work, wanted) =>
        {
            if (work.Find<StoryProgress>(wanted.Character.Id)?.Encounter is { } met && met.Id == wanted.BotId)
                wanted.Offer(met.Beast.AsBot(met.Id), met);
        });
        routes.When<MatchEnded>((work, match) =>
        {
            if (match is not { Tag: Encounter met, Players: [var player] }) return;
            work.GetOrAdd<StoryProgress>(player.Character.Id).Encounter = null;
            if (player.Won) player.Character.StoryNode = met.Destination;
        });
    }

    // The client walks back from a lost fight without saying so. A walk may therefore start anywhere, and the character is
    // kept one node short of a fight until it is won.
    static object Walk(Call call)
    {
        var (from, to) = (Campaign.NodeOf(call.Body["from"]), Campaign.NodeOf(call.Body["to"]));
        var journal = new Journal(call, call.Character);
        var isDefended = journal.IsDefended(to);
        var met = journal.Progress.Encounter = isDefended ? null : Lurk(call, journal, to);
        call.Character.StoryNode = isDefended || met is not null ? from : to;
        return new { from, to, botInfo = met?.Beast.AsBot(met.Id).View() };
    }

    static Encounter? Lurk(Call call, Journal journal, string destination)
    {
        if (journal.Step < FirstWildStep || call.Character.LivesAt(call.Now) == 0) return null;
        if (++journal.Progress.WalksSinceEncounter <= CalmWalks || call.Random.NextDouble() >= EncounterChance) return null;

        journal.Progress.WalksSinceEncounter = 0;
        var beast = Beasts[call.Random.Next(Beasts.Count)] with { Level = Math.Max(1, call.Character.Level - 1) };
        return new(Work.NewId(), beast, destination);
    }
}
