/*
 * Tracks what one fighter may still use in a match and how long its buffs last. Pack fills the
 * stock at the start, and Objection tells whether an item may be used. Use does not check again,
 * so Objection has to be asked first. BeginTurn runs as each of the fighter's turns begins, ages
 * the buffs and allows one more use. The jade seal stays out of the stock and is carried as a buff
 * only.
 */
namespace TamHe.LocalServer.Battle;

/// <summary>A fighter's support items: the uses left and the buffs in force. An item is paid for when it acts.</summary>
sealed class Satchel
{
    public const string HealthPotion = "binh_mau", ManaPotion = "binh_mana", AttackCharm = "bua_cong", GuardCharm = "bua_thu";
    public const string JadeSeal = "0ff94b5d-3f0b-afb4-1e40-f6fd74c23d7f";

    public static readonly IReadOnlyList<string> Usable = [HealthPotion, ManaPotion, AttackCharm, GuardCharm];

    /// <summary>
    /// A charm's 4 turns include the one it is used in: the next three turns bring the count to 3,
    /// 2 and 1, and the one after removes it. Extra turns in a row count too.
    /// </summary>
    const int UsesPerMatch = 2, CharmTurns = 4, PotionMana = 50;
    const double PotionShare = 0.3, RevivalShare = 0.4;

    readonly Dictionary<string, int> stock = [];
    readonly Dictionary<string, int> turnsInForce = [];
    bool usedThisTurn;

    public bool IsInForce(string itemId) => turnsInForce.ContainsKey(itemId);

    public void Pack(Character character)
    {
        // Owning five gives two uses and owning one gives one; an item not owned gets no entry.
        foreach (var itemId in Usable.Where(id => character.Count(id) > 0))
            stock[itemId] = Math.Min(UsesPerMatch, character.Count(itemId));
    }

    /// <summary>
    /// BeginTurn counts this down as well, but it cannot reach zero within a match.
    /// </summary>
    public void CarrySeal() => turnsInForce[JadeSeal] = int.MaxValue;

    public bool DropSeal() => turnsInForce.Remove(JadeSeal);

    /// <summary>Null if the item can be used now.</summary>
    public string? Objection(string itemId, Character character) =>
        stock.GetValueOrDefault(itemId) == 0 || character.Count(itemId) == 0 ? "Bạn đã hết vật phẩm này."
        : usedThisTurn ? "Mỗi lượt chỉ dùng được một vật phẩm."
        : IsInForce(itemId) ? "Vật phẩm này vẫn còn hiệu lực."
        : null;

    public void Use(string itemId, Fighter user, Character character)
    {
        character.Take(itemId);
        stock[itemId]--;
        usedThisTurn = true;
        turnsInForce[itemId] = IsPotion(itemId) ? 1 : CharmTurns;
        if (itemId == HealthPotion) user.Heal(PotionShare * user.Stats.Health);
        if (itemId == ManaPotion) user.Mana += PotionMana;
    }

    /// <summary>Spends the jade seal. False if none is carried.</summary>
    public bool BreakSeal(Character character)
    {
        // The seal leaves the buffs even when the character no longer owns one.
        if (!DropSeal() || character.Count(JadeSeal) == 0) return false;
        character.Take(JadeSeal);
        return true;
    }

    /// <summary>The broken seal is listed among the buffs once more, which plays its effect.</summary>
    public void Revive(Fighter bearer)
    {
        CarrySeal();
        bearer.Heal(RevivalShare * bearer.Stats.Health);
    }

    public void BeginTurn()
    {
        usedThisTurn = false;
        // The keys are copied because entries change and go during the loop.
        foreach (var itemId in turnsInForce.Keys.ToList())
            if (--turnsInForce[itemId] == 0) turnsInForce.Remove(itemId);
    }

    /// <summary>
    /// An item that is used up stays listed, with zero left.
    /// </summary>
    public object StockView() =>
        stock.Select(entry => new { itemId = entry.Key, avatar = Item.Get(entry.Key).Avatar, remaningQuantity = entry.Value })
            .ToList();

    public object BuffsView() => turnsInForce.Keys.ToDictionary(itemId => itemId, itemId => new
    {
        avatar = Item.Get(itemId).Avatar,
        numberUsed = 1,
        effect = Item.Get(itemId).Avatar,
        durationEffect = itemId is AttackCharm or GuardCharm ? "all" : "once",
    });

    static bool IsPotion(string itemId) => itemId is HealthPotion or ManaPotion;
}
