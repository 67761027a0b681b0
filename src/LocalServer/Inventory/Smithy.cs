/*
 * Previews, prices and performs equipment upgrades. The first two routes only read; Upgrade looks
 * up the boxes that the request names, makes its checks, then pays the gold, takes materials and
 * gems, and rolls against Chance. The rate route and Upgrade both go through Gems and Chance, so
 * for the same gems and level the player is shown the percentage that is rolled.
 */
namespace TamHe.LocalServer.Inventory;

/// <summary>Upgrades equipment. Materials, gems and gold are spent either way; a failure leaves the item as it was.</summary>
sealed class Smithy : IFeature
{
    const int MostGems = 3, MostMaterials = 2000;

    // Each level makes gems worth this much less.
    const double Steepness = 0.25;

    public void Map(Routes routes)
    {
        routes.Post("/inventory/getItemWillUpgrade", call =>
        {
            // This is the level to be reached, so it starts at 2; the other two routes take the
            // current level.
            var (item, level) = (Item.Get(call.Body["item"]["itemId"].Text()), call.Body["item"]["level"].Int(min: 2));
            CheckReachable(item, level);
            return item.LevelView(level);
        });
        routes.Post("/inventory/calculateRateUpgrade", call => new { rate = Chance(call.Body["level"].Int(min: 1), Gems(call)) });
        routes.Post("/inventory/upgradeItem", Upgrade);
    }

    static void CheckReachable(Item item, int level) => Refusal.Unless(level <= item.MaxLevel, "Vật phẩm đã đạt cấp tối đa.");

    /// <summary>In percent.</summary>
    static double Chance(int level, List<Box> gems) =>
        Math.Min(100, Math.Round(gems.Sum(gem => gem.Item.Luck) / (1 + Steepness * (level - 1))));

    static List<Box> Gems(Call call) => Boxes(call, call.Body["gem_boxes"].Items(MostGems), item => item.Type == ItemType.Gem);

    static List<Box> Boxes(Call call, List<Args> ids, Func<Item, bool> fits)
    {
        // GetBox refuses an unknown id. Box compares by reference, so Distinct catches a box named
        // twice, whose points would otherwise count double.
        var boxes = ids.ConvertAll(id => call.Character.GetBox(id.Text()));
        Refusal.Unless(
            boxes.TrueForAll(box => fits(box.Item)) && boxes.Distinct().Count() == boxes.Count, "Nguyên liệu không hợp lệ.");
        return boxes;
    }

    static object Upgrade(Call call)
    {
        var (character, id, level) = (call.Character, call.Body["item_id"].Text(), call.Body["level"].Int(min: 1));
        var materials = Boxes(call, call.Body["contribute_item_boxes"].Items(MostMaterials), item => item.Slot is not null);
        var gems = Gems(call);

        // The request does not say which of several equal boxes is meant; the worn one matters most.
        var target = character.Boxes.Except(materials).Where(box => box.ItemId == id && box.Level == level).MaxBy(box => box.Worn)
            ?? throw new Refusal("Không tìm thấy vật phẩm.", 404);
        CheckReachable(target.Item, level + 1);

        // A RATE item going from level 3 to 4 needs 10 * 3 * 4 = 120 points and 50 * 3 * 4 = 600
        // gold.
        var (points, gold) = target.Item.UpgradeTo(level + 1);
        Refusal.Unless(
            materials.Sum(box => box.Item.MaterialPoints(box.Level)) >= points, "Chưa đủ điểm nguyên liệu để cường hóa.");
        Refusal.Unless(gems.Count > 0, "Cần ít nhất một viên ngọc để cường hóa.");
        call.Pay(character, Currency.Gold, gold);
        foreach (var box in materials.Concat(gems)) character.Take(box);

        // Next gives 0 to 99, so a chance of 100 cannot fail. Luck of 50 in all at level 3 gives
        // 50 / 1.5, rounded to 33: rolls 0 to 32 succeed.
        var success = call.Random.Next(100) < Chance(level, gems);
        if (success) target.Level++;
        return new { success };
    }
}
