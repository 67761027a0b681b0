/*
 * Holds a guild's members, points and pending requests, and the operations that change them. Admit
 * and Release write both Members and the character's GuildId, so neither should be set elsewhere.
 * Credit raises the points, from which Level is worked out afresh, and Level in turn decides how
 * many members CheckRoom allows. Of, Joined and Led find the caller's guild with rising demands:
 * perhaps none, one at all, or one that the caller leads.
 */
namespace TamHe.LocalServer.Guilds;

/// <summary>A guild. Its members come and go only through it, so that it and their characters always agree.</summary>
sealed class Guild : Record
{
    public required string Name { get; init; }
    public required string Crest { get; init; }
    public required string AdminId { get; set; }
    public double RequiredPower { get; set; }
    public int Points { get; set; }

    /// <summary>What each member has contributed, by character id.</summary>
    public OrderedDictionary<string, int> Members { get; init; } = [];

    public List<JoinRequest> Requests { get; init; } = [];

    /// <summary>
    /// Relies on the levels being listed by rising points, the first at zero: with thresholds 0,
    /// 100 and 300, a guild with 250 points is at the second.
    /// </summary>
    public GuildLevel Level => Charter.Current.Levels.Last(level => level.Points <= Points);

    public static Guild? Of(Work work, Character character) => work.Find<Guild>(character.GuildId);

    public static Guild Joined(Call call) => Of(call, call.Character) ?? throw new Refusal("Bạn chưa vào bang hội nào.", 403);

    public static Guild Led(Call call) =>
        Of(call, call.Character) is { } guild && guild.AdminId == call.Character.Id
            ? guild
            : throw new Refusal("Chỉ bang chủ mới có quyền này.", 403);

    /// <summary>
    /// Searches all guilds, since a character may have asked several.
    /// </summary>
    public static void WithdrawRequests(Work work, Character character) =>
        work.All<Guild>().ForEach(guild => guild.Requests.RemoveAll(request => request.CharacterId == character.Id));

    public bool WasAskedBy(Character character) => Requests.Exists(request => request.CharacterId == character.Id);

    public void CheckRoom() => Refusal.Unless(Members.Count < Level.Members, "Bang hội đã đủ thành viên.");

    /// <summary>
    /// The character must not be in a guild yet: Add throws for a member already listed, and an
    /// earlier guild would keep its entry.
    /// </summary>
    public void Admit(Work work, Character character)
    {
        CheckRoom();
        WithdrawRequests(work, character);
        Members.Add(character.Id, 0);
        character.GuildId = Id;
    }

    /// <summary>
    /// Drops the member's contribution, but the guild keeps the points it earned.
    /// </summary>
    public void Release(Character character)
    {
        Members.Remove(character.Id);
        character.GuildId = null;
    }

    /// <summary>
    /// Only for members, as reading a missing key throws. Both sums are taken as long and stop at
    /// the limits of int.
    /// </summary>
    public void Credit(string characterId, int points)
    {
        Points = int.CreateSaturating((long)Points + points);
        Members[characterId] = int.CreateSaturating((long)Members[characterId] + points);
    }

    public object Summary() => new
    {
        guild_id = Id,
        guild_name = Name,
        avatar = Crest,
        admin_id = AdminId,
        active = true,
        point = Points,
        level = Level.Level,
        limit_member = Level.Members,
        members_count = Members.Count,
        required_power_to_join = RequiredPower,
    };

    public object View(Work work) => Wire.Merge(Summary(), new
    {
        next_level_info = Charter.Current.Levels.FirstOrDefault(level => level.Points > Points)?.View(),
        have_requested_join = Requests.Count > 0,
        members =
            from member in Members
            let character = work.Get<Character>(member.Key)
            orderby member.Key == AdminId descending, member.Value descending
            select new
            {
                character_id = character.Id,
                user_name = Roster.NameOf(work, character),
                level = character.Level,
                combat_strength = Stats.Of(work, character).Power,
                contribution_point = member.Value,
            },
    });
}

sealed record JoinRequest(string Id, string CharacterId);
