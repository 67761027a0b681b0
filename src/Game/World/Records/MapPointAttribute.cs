namespace TamHe.Game.World.Records;

/// <summary>How a monster is shown. A scale of 0 means 1.</summary>
sealed class MapPointAttribute
{
    [Wire("info")] public string? Info { get; set; }
    [Wire("scaleY")] public float ScaleY { get; set; }
    [Wire("scaleX")] public float ScaleX { get; set; }
    [Wire("isCustomBot")] public bool IsCustomBot { get; set; }
}
