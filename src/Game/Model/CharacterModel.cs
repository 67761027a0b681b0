/*
 * Holds a character's data and announces changes to its experience, gold and diamonds. Those three
 * setters store the value and then raise events in Action_Game, so a plain assignment, loading
 * included, can run interface code. The experience setter also raises the level when the threshold
 * is reached.
 */
namespace TamHe.Game.Model;

/// <summary>A character as the server sends it.</summary>
sealed class CharacterModel
{
    [Wire("character_id")] public string? CharacterId { get; set; }
    [Wire("user_id")] public string? UserId { get; set; }
    [Wire("class")] public string? Class { get; set; }
    [Wire("active")] public bool Active { get; set; }
    [Wire("level")] public int Level { get; set; }
    [Wire("max_mp")] public int MaxMp { get; set; }
    [Wire("mp")] public int Mp { get; set; }
    [Wire("max_hp")] public int MaxHp { get; set; }
    [Wire("hp")] public int Hp { get; set; }
    [Wire("index_story")] public int Index_story { get; set; }
    [Wire("current_position")] public string? CurrentPosition { get; set; }
    [Wire("resurrection_times")] public int ResurrectionTimes { get; set; }
    [Wire("time_resurrection")] public string? TimeResurrection { get; set; }
    [Wire("limit_market_sell_item")] public int LimitMarketSellItem { get; set; }
    [Wire("created_at")] public string? CreatedAt { get; set; }
    [Wire("updated_at")] public string? UpdatedAt { get; set; }
    [Wire("sex")] public string? Sex { get; set; }
    /// <summary>
    /// The Experience setter reads its threshold here, so this must never be null and should hold
    /// the current level's data before experience is assigned.
    /// </summary>
    [Wire("level_class_info")] public LevelClassInfo LevelClassInfo { get; set; } = new();
    [Wire("items")] public List<ItemInfoModel> Items { get; set; } = [];
    [Wire("armor")] public float Armor { get; set; }
    [Wire("damage")] public float Damage { get; set; }
    [Wire("critical_rate")] public float CriticalRate { get; set; }
    [Wire("agility")] public int Agility { get; set; }
    [Wire("strength")] public int Strength { get; set; }
    [Wire("intelligence")] public int Intelligence { get; set; }
    [Wire("remaining_stat_points")] public int RemainingStatPoints { get; set; }
    [Wire("last_check_in_date")] public string? LastCheckInDate { get; set; }
    [Wire("combat_strength")] public float CombatStrength { get; set; }
    [Wire("character_skills")] public List<SkillInfoModel> CharacterSkills { get; set; } = [];
    [Wire("guild_id")] public string? GuildId { get; set; }
    [Wire("admin_of")] public GuildModel? AdminOf { get; set; }
    [Wire("another_stats")] public List<OtherStats> AnotherStats { get; set; } = [];
    [Wire("user_name")] public string? UserName { get; set; }
    [Wire("exchange_point")] public int ExchangePoint { get; set; }
    [Wire("lucky_draw")] public int LuckyDraw { get; set; }

    /// <summary>Within the current level. One change raises the level by one at most; the next reload settles the rest.</summary>
    [Wire("experience")]
    public long Experience
    {
        get;
        set
        {
            field = value;
            // Raised with the value as assigned, before any threshold is subtracted.
            Action_Game.RaiseChangExp(field);
            // Reaching the maximum exactly is enough: with a maximum of 1000, assigning 1000 gains
            // a level and leaves 0.
            if (field < LevelClassInfo.MaxExperience) return;
            // With a maximum of 1000 at level 4, assigning 1250 leaves 250 at level 5. Assigning
            // 2300 leaves 1300, still at level 5, since the check is not repeated.
            field -= LevelClassInfo.MaxExperience;
            Level++;
            // Raised last, so handlers that read the character see the new level and the
            // remainder.
            Action_Game.RaiseLvUp();
        }
    }

    /// <summary>
    /// The value is stored before the event, so a handler reading Gold sees the new balance.
    /// Assigning an equal value raises it too.
    /// </summary>
    [Wire("gold")] public int Gold { get; set => Action_Game.RaiseChangGold(field = value); }
    [Wire("diamond")] public int Diamond { get; set => Action_Game.RaiseChangDiamond(field = value); }

    /// <summary>Raises the gold and diamond events for the balances as they stand.</summary>
    public void AnnounceBalances()
    {
        // Events are not replayed to later subscribers, so a screen that subscribes after loading
        // needs this to get its first values.
        Action_Game.RaiseChangGold(Gold);
        Action_Game.RaiseChangDiamond(Diamond);
    }

    /// <summary>
    /// False both when AdminOf is null and when its guild id is null or empty.
    /// </summary>
    public bool IsAdminGuild() => !string.IsNullOrEmpty(AdminOf?.GuildId);
}
