namespace TamHe.Game.Community.Guilds;

/// <summary>The pictures that stand for a guild and for its level.</summary>
static class GuildArt
{
    /// <summary>An unknown avatar gets the bronze drum.</summary>
    public static Sprite Crest(string? avatar) => Art.Atlas(ArtNames.Guild.Crests.Path).Find(avatar) ?? Art.Get(ArtNames.Guild.Crests.Trong);

    public static Sprite Pennant(int level) => Art.Get($"guild/ranks/pennant-{Math.Clamp((level + 1) / 2, 1, 5)}");
}
