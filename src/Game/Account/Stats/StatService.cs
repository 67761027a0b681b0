namespace TamHe.Game.Account.Stats;

/// <summary>The requests about a character's figures.</summary>
static class StatService
{
    public static string Percent(double fraction) => FormattableString.Invariant($"{fraction * 100:F1}%");

    public static async Task<Json> Calculate(string playerClass, IEnumerable<Item> items)
    {
        var stats = await Api.Post("/character/calculateStatsByClassItems", new()
        {
            ["classCharacter"] = new JsonObject { ["type"] = playerClass, ["level"] = 1 },
            ["items"] = new JsonArray(
                [.. items.Select(item => new JsonObject { ["itemId"] = item.itemId, ["level"] = item.level })]),
        });
        BadReplyException.ThrowUnless(stats.Has("hp"));
        return stats;
    }
}
