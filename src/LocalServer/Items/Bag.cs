/*
 * Finds, counts, adds and removes the boxes of a character. Counting, stacking and taking by item
 * id all go through Spare, which leaves worn boxes out, so none of them touches what is worn. Give
 * fills open stacks before it adds a box, and Take drops a box once it is empty.
 */
namespace TamHe.LocalServer.Items;

/// <summary>The one way that items enter and leave an inventory.</summary>
static class Bag
{
    public static Box GetBox(this Character character, string boxId) =>
        character.Boxes.Find(box => box.Id == boxId) ?? throw new Refusal("Không tìm thấy vật phẩm.", 404);

    /// <summary>How many the character has, apart from any that is worn.</summary>
    public static int Count(this Character character, string itemId) => character.Spare(itemId).Sum(box => box.Quantity);

    /// <summary>The order in which boxes are listed.</summary>
    public static IEnumerable<Box> BestFirst(this IEnumerable<Box> boxes) => boxes
        .OrderByDescending(box => box.Item.Rarity)
        .ThenBy(box => box.ItemId, StringComparer.Ordinal)
        .ThenByDescending(box => box.Level);

    /// <summary>
    /// With a stack of 999 and a box holding 997, giving 5 puts 2 there and 3 in a new box. A
    /// quantity of zero or less adds nothing.
    /// </summary>
    public static void Give(this Character character, Item item, int quantity = 1, int level = 1)
    {
        while (quantity > 0)
        {
            var box = character.Spare(item.Id).FirstOrDefault(b => b.Level == level && b.Quantity < item.Stack);
            if (box is null) character.Boxes.Add(box = new Box { ItemId = item.Id, Level = level, Quantity = 0 });
            var added = Math.Min(quantity, item.Stack - box.Quantity);
            box.Quantity += added;
            quantity -= added;
        }
    }

    /// <summary>
    /// This can remove the box from Boxes, so do not call it while looping over that list itself.
    /// </summary>
    public static void Take(this Character character, Box box, int quantity = 1)
    {
        Refusal.Unless(!box.Worn, "Vật phẩm đang được sử dụng.");
        Refusal.Unless(quantity > 0 && quantity <= box.Quantity, "Số lượng vật phẩm không đủ.");
        box.Quantity -= quantity;
        if (box.Quantity == 0) character.Boxes.Remove(box);
    }

    public static void Take(this Character character, string itemId, int quantity = 1)
    {
        // Checking the total first means that nothing is taken when there are too few, and that
        // MinBy below finds a box on each pass.
        Refusal.Unless(quantity > 0 && quantity <= character.Count(itemId), "Số lượng vật phẩm không đủ.");
        while (quantity > 0)
        {
            var box = character.Spare(itemId).MinBy(b => b.Level)!;
            var taken = Math.Min(quantity, box.Quantity);
            character.Take(box, taken);
            quantity -= taken;
        }
    }

    static IEnumerable<Box> Spare(this Character character, string itemId) =>
        character.Boxes.Where(box => box.ItemId == itemId && !box.Worn);
}
