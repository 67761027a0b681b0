/*
 * Carries the path attribute of a MapModel, null when none is set.
 */
namespace TamHe.Game.World.Records;

sealed class MapAttribute
{
    [Wire("path")] public string? Path { get; set; }
}
