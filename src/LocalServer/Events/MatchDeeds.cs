/*
 * Turns a finished match into event progress. On MatchEnded, players who did not forfeit are
 * passed to Participation.Count for the match, for a win and for what they collected, within the
 * work that carries the event.
 */
using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Events;

/// <summary>Counts every match that was played to its end towards the events.</summary>
sealed class MatchDeeds : IFeature
{
    /// <summary>
    /// Two cells can feed one deed: 5 Sword and 2 BloodSword cells add 7 to Deed.Sword.
    /// </summary>
    static readonly Dictionary<Cell, Deed> collected = new()
    {
        [Cell.Sword] = Deed.Sword,
        [Cell.BloodSword] = Deed.Sword,
        [Cell.Gold] = Deed.Coin,
        [Cell.Provisions] = Deed.RiceCake,
        [Cell.Envelope] = Deed.Envelope,
        [Cell.Clover] = Deed.Clover,
    };

    public void Map(Routes routes) => routes.When<MatchEnded>((work, match) =>
    {
        foreach (var result in match.Players.Where(player => !player.Forfeited))
        {
            var characterId = result.Character.Id;
            Participation.Count(work, characterId, Deed.Match);
            if (result.Won) Participation.Count(work, characterId, Deed.Win);
            foreach (var (cell, deed) in collected) Participation.Count(work, characterId, deed, result.Collected[cell]);
        }
    });
}
