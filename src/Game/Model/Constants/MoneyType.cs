/*
 * Numbers currencies from 0 by position; insert new ones last.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Currencies.</summary>
enum MoneyType
{
    DIAMOND,
    GOLD,
    MONEY,
    POINT,
}
