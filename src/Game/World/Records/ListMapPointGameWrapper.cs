/*
 * Carries a list of monster spots, empty until one is read.
 */
namespace TamHe.Game.World.Records;

sealed class ListMapPointGameWrapper
{
    [Wire("map_points")] public List<MapPointModel> MapPoints { get; set; } = [];
}
