/*
 * Turns a reward written in content into a change to a character and into the records that the
 * client reads. GrantTo picks the effect by kind; the views only describe the prize and grant
 * nothing.
 */
namespace TamHe.LocalServer.Items;

/// <summary>
/// Gold, Diamond, Money and Point must be spelled as in Currency, because GrantTo parses them by
/// name. View also sends the names, in lower case.
/// </summary>
enum PrizeKind { Gold, Diamond, Money, Point, Exp, Item, Trunk, LuckyDraw }

/// <summary>Something to be granted, as content files write it. The id is that of the item or the chest.</summary>
sealed record Prize(PrizeKind Kind, int Quantity = 1, string? Id = null, int Level = 1)
{
    public void GrantTo(Work work, Character character)
    {
        switch (Kind)
        {
            case PrizeKind.Exp:
                character.GainExperience(Quantity);
                break;
            case PrizeKind.Item:
                character.Give(Item.Get(Id), Quantity, Level);
                break;
            case PrizeKind.Trunk:
                // Chest.Get refuses an unknown id before anything is stored. Holding 2 and gaining
                // 3 leaves 5.
                character.Chests[Chest.Get(Id).Id] = character.Chests.GetValueOrDefault(Id!) + Quantity;
                break;
            case PrizeKind.LuckyDraw:
                character.LuckyDraws += Quantity;
                break;
            default:
                // A new kind that is not a currency needs its own case, or Enum.Parse throws here.
                work.Earn(character, Enum.Parse<Currency>(Kind.ToString()), Quantity);
                break;
        }
    }

    /// <summary>An item, as an entry of a chest or a bundle.</summary>
    public object EntryView() =>
        new { item = Item.Get(Id).View(Level), item_level_info = Item.Get(Id).LevelView(Level), quantity = Quantity };

    /// <summary>As the client's reward record.</summary>
    public object View()
    {
        // For other kinds this stays null, which empties the item fields and makes the avatar fall
        // back to the prize's id.
        var item = Kind == PrizeKind.Item ? Item.Get(Id) : null;
        return new
        {
            reward_type = Kind == PrizeKind.LuckyDraw ? "lucky_draw" : Kind.ToString().ToLowerInvariant(),
            quantity = Quantity,
            avatar = item?.Avatar ?? Id,
            meta = item is null ? null : new { itemId = item.Id, description = item.Name, levelNumber = Level },
            item = item?.View(Level),
            level_item_info = item?.LevelView(Level),
            trunk = Kind == PrizeKind.Trunk ? Chest.Get(Id).View(Quantity) : null,
        };
    }
}
