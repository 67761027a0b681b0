namespace TamHe.LocalServer.Items;

enum Rarity { COMMON, UNCOMMON, RATE, EPIC, LEGENDARY, ULTIMATE }

/// <summary>An entry of the catalogue, Content/items. What it is at each level follows from these.</summary>
sealed record Item(string Id, string Name, string Type)
{
    public static readonly IReadOnlyList<Item> All = [.. ContentFiles.ReadFolder<Item>("items")];

    static readonly Dictionary<string, Item> byId = All.ToDictionary(item => item.Id);

    /// <summary>The id of its icon and, if it shows on the figure, of its look.</summary>
    public string Avatar { get => field ?? Id; init; }

    public Rarity Rarity { get; init; }
    public string Description { get; init; } = "";

    /// <summary>Offered at character creation.</summary>
    public bool IsDefault { get; init; }

    public Bonus Bonus { get => field ?? Find(Makes)?.Bonus ?? new(); init; }
    public Requirement Requires { get => field ?? Find(Makes)?.Requires ?? new(); init; }

    /// <summary>The percent that a gem adds to the chance of a first upgrade.</summary>
    public int Luck { get; init; }

    /// <summary>The item that a piece merges into. The piece shows that item's bonus and requirements.</summary>
    public string? Makes { get; init; }

    /// <summary>How many of each item a merge takes.</summary>
    public Dictionary<string, int> Recipe { get; init; } = [];

    /// <summary>What using it up gives.</summary>
    public Prize[] Grants { get; init; } = [];

    public bool RestoresLives { get; init; }

    /// <summary>Its worth in gold at level 1.</summary>
    public int Cost { get => field > 0 ? field : 100 << (int)Rarity; init; }

    public string? Slot => ItemType.SlotOf(Type);
    public int MaxLevel => ItemType.IsEquipment(Type) ? 10 : 1;

    /// <summary>An upgrade takes whole boxes, so gems, like what is worn, lie one to a box.</summary>
    public int Stack => Slot is null && Type != ItemType.Gem ? 999 : 1;

    public static Item? Find(string? id) => id is null ? null : byId.GetValueOrDefault(id);

    public static Item Get(string? id) => Find(id) ?? throw new Refusal("Không tìm thấy vật phẩm.", 404);

    public Bonus BonusAt(int level) => Bonus * (1 + 0.2 * (level - 1));

    /// <summary>The points it gives as upgrade material.</summary>
    public int MaterialPoints(int level) => 10 * ((int)Rarity + 1) * level;

    /// <summary>The points and the gold that it takes to reach a level.</summary>
    public (int Points, int Gold) UpgradeTo(int level) => (10 * ((int)Rarity + 1) * level, 50 * ((int)Rarity + 1) * level);

    public object View(int level = 1) => new
    {
        item_id = Id,
        item_name = Name,
        type = Type,
        is_piece = Type == ItemType.Piece,
        level_item_info = LevelView(level),
    };

    public object LevelView(int level = 1) => new
    {
        level_number = level,
        avatar = Avatar,
        description = Description,
        attribute = BonusAt(level).View(),
        cost = Cost * level,
        discount = 0,
        rate = Rarity,
        limit_quantity_inventory_box = Stack,
        require_strength = Requires.Strength,
        require_agility = Requires.Agility,
        require_intelligence = Requires.Intelligence,
        contribute_point_upgrade = MaterialPoints(level),
        require_point_upgrade = UpgradeTo(level).Points,
        price_upgrade = UpgradeTo(level).Gold,
        can_upgrade = level < MaxLevel,
    };

    public sealed record Requirement(int Strength = 0, int Agility = 0, int Intelligence = 0);
}
