/*
 * Answers requests for characters and their skills, and stores new characters. View is the full
 * picture, given for an account's own characters; PublicView is the shorter one, for a character
 * looked up by id. Both work out the stats afresh through Stats.Of and share NameOf and
 * ExtraLines, so the two agree on the figures they have in common. A character points to its
 * account, and not the other way round, so Of finds an account's characters by searching them all.
 */
using TamHe.LocalServer.Guilds;

namespace TamHe.LocalServer.Characters;

/// <summary>Makes characters and shows them.</summary>
sealed class Roster : IFeature
{
    /// <summary>A stall's slots: four, and one more at each tenth level from the twentieth, up to eight at the fiftieth.</summary>
    public static int MarketSlots(Character character) => Math.Clamp(4 + (character.Level - 10) / 10, 4, 8);

    public void Map(Routes routes)
    {
        routes.Get("/character", call => new { characters = Of(call, call.Account).Select(character => View(call, character)) });
        routes.Get("/character/getInfo", call => View(call, call.Character));
        routes.Get("/character/metaCharacter/{id}", call =>
            PublicView(call, call.Get<Character>(call.Query["id"].Text(), "Không tìm thấy nhân vật.")));
        routes.Get("/skill/character-skill", call => Skill.Of(call.Character.Class).Select(skill => skill.View()));
    }

    /// <summary>
    /// Gives a new list, empty for an account without characters; Creation counts it to hold the
    /// limit.
    /// </summary>
    public static List<Character> Of(Work work, Account account) => work.All<Character>().FindAll(c => c.AccountId == account.Id);

    /// <summary>The name that other players see.</summary>
    public static string NameOf(Work work, Character character) => work.Get<Account>(character.AccountId).DisplayName;

    /// <summary>
    /// Checks only the class. The caller answers for the outfit and for how many characters the
    /// account has, as Creation does before it calls this. The outfit is put on at once, and the
    /// level stays at 1, where there are no stat points to spend yet.
    /// </summary>
    public static Character Create(Work work, Account account, string className, IEnumerable<Item> outfit)
    {
        Refusal.Unless(Character.Classes.Contains(className), "Hệ không hợp lệ.");
        return work.Add(new Character
        {
            AccountId = account.Id,
            Class = className,
            CreatedAt = work.Now,
            Gold = 500,
            Diamond = 20,
            Boxes = [.. outfit.Select(item => new Box { ItemId = item.Id, Worn = true })],
        });
    }

    /// <summary>The look of worn items: item type to atlas id.</summary>
    public static Dictionary<string, string> Clothes(IEnumerable<Item> worn) =>
        worn.DistinctBy(item => item.Type).ToDictionary(item => item.Type, item => item.Avatar);

    public static object View(Work work, Character character)
    {
        // Health and mana are worked out from the character and not kept on it, so the current and
        // the greatest value in the view are the same figure.
        var stats = Stats.Of(work, character);
        // Lives and the time of the next one both follow from LivesFullAt. With that 4 minutes off
        // and 3 minutes to a life, two are missing: 3 lives show, and the next comes in 1 minute.
        // With full lives the time is null. The guild summary is filled in only for the guild's
        // own admin; another member gets null there and still has guild_id.
        return new
        {
            character_id = character.Id,
            user_id = character.AccountId,
            user_name = NameOf(work, character),
            @class = character.Class,
            active = true,
            created_at = character.CreatedAt.ToWire(),
            level = character.Level,
            experience = character.Experience,
            level_class_info = new
            {
                @class = character.Class,
                level = character.Level,
                max_experience = Levels.ExperienceAt(character.Level),
                max_hp = stats.Health,
            },
            gold = character.Gold,
            diamond = character.Diamond,
            exchange_point = character.ExchangePoints,
            lucky_draw = character.LuckyDraws,
            hp = stats.Health,
            max_hp = stats.Health,
            mp = stats.Mana,
            max_mp = stats.Mana,
            damage = stats.Damage,
            armor = stats.Armor,
            critical_rate = stats.Critical,
            combat_strength = stats.Power,
            another_stats = ExtraLines(stats),
            strength = character.Strength,
            agility = character.Agility,
            intelligence = character.Intelligence,
            remaining_stat_points = character.FreeStatPoints,
            resurrection_times = character.LivesAt(work.Now),
            time_resurrection = character.NextLifeAt(work.Now)?.ToWire(),
            index_story = character.StoryIndex,
            current_position = character.StoryNode,
            last_check_in_date = character.LastCheckIn?.ToWire(),
            limit_market_sell_item = MarketSlots(character),
            guild_id = character.GuildId,
            admin_of = Guild.Of(work, character) is { } guild && guild.AdminId == character.Id ? guild.Summary() : null,
            items = character.Worn.Select(box => box.View()),
            character_skills = Skill.Of(character.Class).Select(skill => skill.View()),
        };
    }

    /// <summary>Another player's character as its detail and its fighter show it: nothing of its purse or its account.</summary>
    static object PublicView(Work work, Character character)
    {
        var stats = Stats.Of(work, character);
        // The fields are listed here anew and not cut down from View, so one added there stays
        // private until it is added here as well. The critical rate appears only as text, among
        // the extra lines.
        return new
        {
            character_id = character.Id,
            user_name = NameOf(work, character),
            @class = character.Class,
            level = character.Level,
            hp = stats.Health,
            max_hp = stats.Health,
            mp = stats.Mana,
            max_mp = stats.Mana,
            damage = stats.Damage,
            armor = stats.Armor,
            combat_strength = stats.Power,
            another_stats = ExtraLines(stats),
            items = character.Worn.Select(box => box.View()),
            character_skills = Skill.Of(character.Class).Select(skill => skill.View()),
        };
    }

    /// <summary>
    /// The rates are fractions and are shown as percentages with at most one decimal: 0.125 gives
    /// 12.5% and 0.1 gives 10%.
    /// </summary>
    public static object[] ExtraLines(Stats stats) =>
    [
        new { key = "Chí mạng", value = $"{stats.Critical * 100:0.#}%" },
        new { key = "Né tránh", value = $"{stats.Dodge * 100:0.#}%" },
    ];
}
