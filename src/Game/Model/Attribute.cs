namespace TamHe.Game.Model;

/// <summary>The bonus block of an item level, a guild level or a map.</summary>
sealed class Attribute
{
    [Wire("effectAtribute")] public EffectAttribute EffectAttribute { get; set; } = new();
}
