/*
 * Asks the server for the stats of a class wearing given items, and formats fractions for display.
 */
namespace TamHe.Game.Account.Stats;

/// <summary>The requests about a character's figures.</summary>
static class StatService
{
    /// <summary>
    /// Invariant formatting keeps the decimal point in every culture: 0.125 gives "12.5%".
    /// </summary>
    public static string Percent(double fraction) => FormattableString.Invariant($"{fraction * 100:F1}%");

    public static Task<Json> Calculate(string playerClass, IEnumerable<Item> items) =>
        Api.Post("/character/calculateStatsByClassItems", new()
        {
            ["classCharacter"] = new JsonObject { ["type"] = playerClass, ["level"] = 1 },
            ["items"] = new JsonArray(
                [.. items.Select(item => new JsonObject { ["itemId"] = item.itemId, ["level"] = item.level })]),
        });
}
