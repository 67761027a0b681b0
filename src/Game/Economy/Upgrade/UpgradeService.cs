/*
 * Wraps the server's three upgrade endpoints: the next level's data, the chance of success and the
 * upgrade itself. Rate and Upgrade share Body, so both describe the item and gems alike.
 */
using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Upgrade;

/// <summary>The upgrade calls.</summary>
static class UpgradeService
{
    /// <summary>
    /// Asks for the level above the box's own: a level 4 item requests level 5.
    /// </summary>
    public static Task<LevelItemInfo> NextLevel(ItemInfoModel box) =>
        Api.Post<LevelItemInfo>("/inventory/getItemWillUpgrade", InventoryService.One(box.Item.ItemId, box.LevelNumber + 1));

    /// <summary>
    /// Sends an empty material list, as only the gems are supplied here.
    /// </summary>
    public static Task<CalculateUpgradeResponse> Rate(ItemInfoModel box, IEnumerable<ItemInfoModel> gems) =>
        Api.Post<CalculateUpgradeResponse>("/inventory/calculateRateUpgrade", Body(box, [], gems));

    /// <summary>Whether the roll succeeded; a reply that does not say reads as a failed roll.</summary>
    public static async Task<bool> Upgrade(
        ItemInfoModel box, IEnumerable<ItemInfoModel> materials, IEnumerable<ItemInfoModel> gems) =>
        (await Api.Post("/inventory/upgradeItem", Body(box, materials, gems)))["success"].Bool;

    static JsonObject Body(ItemInfoModel box, IEnumerable<ItemInfoModel> materials, IEnumerable<ItemInfoModel> gems) => new()
    {
        ["item_id"] = box.Item.ItemId,
        ["level"] = box.LevelNumber,
        ["contribute_item_boxes"] = materials.Ids(),
        ["gem_boxes"] = gems.Ids(),
    };
}
