/*
 * Carries an array of maps under "maps", empty by default.
 */
namespace TamHe.Game.World.Records;

sealed class ListMapGameWrapper
{
    [Wire("maps")] public MapModel[] Maps { get; set; } = [];
}
