namespace TamHe.Game.Community.Guilds;

/// <summary>The pictures that stand for a guild and for its level.</summary>
static class GuildArt
{
    /// <summary>An unknown avatar gets the bronze drum.</summary>
    public static Sprite Crest(string? avatar) => Art.Atlas(ArtNames.Guild.Crests.Path).Find(avatar) ?? Art.Get(ArtNames.Guild.Crests.Trong);

    static readonly string[] pennants =
    [
        ArtNames.Guild.Ranks.Pennant1, ArtNames.Guild.Ranks.Pennant2, ArtNames.Guild.Ranks.Pennant3,
        ArtNames.Guild.Ranks.Pennant4, ArtNames.Guild.Ranks.Pennant5,
    ];

    /// <summary>A pennant for every two levels, the last one from level nine on.</summary>
    public static Sprite Pennant(int level) => Art.Get(pennants[Math.Clamp((level + 1) / 2, 1, pennants.Length) - 1]);
}
