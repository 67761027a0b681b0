/*
 * Trades a fixed set of items and some gold for a tray, gold or silver by chance, and pays
 * exchange points for it. Exchange raises a per-character count of trays of each kind, and View
 * turns those counts into points at the recipe's present rates, beside the cost and what the
 * character holds.
 */
namespace TamHe.LocalServer.Events;

/// <summary>The Hùng Vương offering: the makings of a rice cake become a silver or a gold tray, worth exchange points.</summary>
sealed class Commemoration : IFeature
{
    public static readonly Offering Recipe = ContentFiles.Read<Offering>("events/offering");

    public void Map(Routes routes)
    {
        routes.Get("/event/hung-vuong", View);
        routes.Post("/event/hung-vuong/exchange", Exchange);
        routes.DeleteWithCharacter<TraysOffered>();
    }

    static object View(Call call)
    {
        var offered = call.GetOrAdd<TraysOffered>(call.Character.Id);
        return new
        {
            requiredGold = Recipe.Gold,
            requiredItems = Recipe.Items.Select(need => View(need.Key, need.Value)),
            remaningItems = Recipe.Items.Keys.Select(id => View(id, call.Character.Count(id))),
            gold = offered.Gold * Recipe.GoldTrayPoints,
            silver = offered.Silver * Recipe.SilverTrayPoints,
        };
    }

    static object View(string id, int quantity) => new { id, name = Item.Get(id).Name, avatar = Item.Get(id).Avatar, quantity };

    static object Exchange(Call call)
    {
        var character = call.Character;
        // Each item is taken as soon as it is checked, so a refusal over a later item or the gold
        // comes after earlier ones have left the character; undoing that rests on the transaction
        // not being committed.
        foreach (var (id, quantity) in Recipe.Items)
        {
            Refusal.Unless(character.Count(id) >= quantity, $"Bạn không đủ {Item.Get(id).Name}.");
            character.Take(id, quantity);
        }
        call.Pay(character, Currency.Gold, Recipe.Gold);

        var offered = call.GetOrAdd<TraysOffered>(character.Id);
        // NextDouble lies in [0, 1), so a chance of 0 never gives gold and 1 always does; at 0.2,
        // a draw of 0.15 is gold and 0.2 is silver.
        var golden = call.Random.NextDouble() < Recipe.GoldTrayChance;
        if (golden) offered.Gold++;
        else offered.Silver++;
        call.Earn(character, Currency.Point, golden ? Recipe.GoldTrayPoints : Recipe.SilverTrayPoints);
        return new { collecting_id = golden ? "hung_vuong_mam_vang" : "hung_vuong_mam_bac" };
    }

    public sealed record Offering(
        Dictionary<string, int> Items, int Gold, double GoldTrayChance, int GoldTrayPoints, int SilverTrayPoints);

    sealed class TraysOffered : Record
    {
        public int Gold { get; set; }
        public int Silver { get; set; }
    }
}
