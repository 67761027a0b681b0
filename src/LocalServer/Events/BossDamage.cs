namespace TamHe.LocalServer.Events;

/// <summary>All the damage that a character has ever dealt to the world boss, under the character's id.</summary>
sealed class BossDamage : Record
{
    public long Total { get; set; }

    public static long Of(Work work, string characterId) => work.Find<BossDamage>(characterId)?.Total ?? 0;
}
