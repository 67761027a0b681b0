/*
 * Numbers rarities from 0 to 5, so reordering members changes comparisons.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Rarities, lowest first.</summary>
enum ItemRate
{
    COMMON,
    UNCOMMON,
    RATE,
    EPIC,
    LEGENDARY,
    ULTIMATE,
}
