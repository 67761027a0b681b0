namespace TamHe.Game.Model.Constants;

/// <summary>The stat icons as rich text.</summary>
static class ICON_STRING
{
    public const string Strength = "<sprite name=Icon_Strength>";
    public const string Agility = "<sprite name=Icon_Agility>";
    public const string Intelligence = "<sprite name=Icon_Intelligen>";
    // The critical-rate icon, which no stat line shows yet.
    public const string Crit = "<sprite name=Icon_Crit>";
}
