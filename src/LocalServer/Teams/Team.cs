/*
 * Keeps a team's members and reckons their points. The order of Members carries meaning: the first
 * is the owner, and the others follow in order of joining. Points are not stored but worked out on
 * reading, as lifetime boss damage plus an offset fixed on joining, so damage dealt later counts
 * without any update here.
 */
using TamHe.LocalServer.Events;

namespace TamHe.LocalServer.Teams;

/// <summary>A boss-hunt team. The first member owns it, and its points are the boss damage dealt since joining.</summary>
sealed class Team : Record
{
    public const int Limit = 5;

    public required string Name { get; init; }
    public string? Description { get; init; }
    public DateTimeOffset CreatedAt { get; init; }
    public List<TeamMember> Members { get; init; } = [];

    /// <summary>
    /// Throws on an empty list, so a team needs its first member before this or any view is read.
    /// </summary>
    public string OwnerId => Members[0].CharacterId;

    /// <summary>
    /// Null if the character has no team. It returns the first match, relying on callers of Add to
    /// keep each character to one team.
    /// </summary>
    public static Team? Of(Work work, string characterId) => work.All<Team>().Find(team => team.Has(characterId));

    public static object CharacterView(Work work, Character character)
    {
        var account = work.Get<Account>(character.AccountId);
        var userName = account.IsInhabitant ? account.DisplayName : account.UserName;
        return new
        {
            character_id = character.Id,
            @class = character.Class,
            level = character.Level,
            combat_strength = Stats.Of(work, character).Power,
            user = new { user_name = userName, display_name = account.DisplayName },
        };
    }

    public bool Has(string characterId) => Members.Exists(member => member.CharacterId == characterId);

    /// <summary>
    /// Checks neither Limit nor membership elsewhere; the caller must do so first.
    /// </summary>
    public TeamMember Add(Work work, string characterId, int points = 0)
    {
        // With 1,000 dealt before joining and no points brought along, the offset is -1,000; after
        // 250 more the member has 250 points.
        Members.Add(new(characterId, work.Now, points - BossDamage.Of(work, characterId)));
        return Members[^1];
    }

    /// <summary>The longest-serving player takes over from an owner. With no player left, the team breaks up.</summary>
    public void Release(Work work, string characterId)
    {
        // Read before the removal, which may put someone else first or leave the list empty.
        var wasOwner = characterId == OwnerId;
        Members.RemoveAll(member => member.CharacterId == characterId);
        if (!wasOwner) return;
        // Newcomers are appended, so the first match has served longest. Inhabitants are passed
        // over even if they joined earlier.
        var heir = Members.Find(member => !Inhabitants.Include(member.CharacterId));
        // Inhabitants left alone do not keep the team. Otherwise the heir moves to the front and
        // the rest keep their order: owner A, inhabitant B and player C become C, B when A leaves.
        if (heir is null) work.Remove(this);
        else if (Members.Remove(heir)) Members.Insert(0, heir);
    }

    public long Points(Work work) => Members.Sum(member => member.Points(work));

    /// <summary>
    /// The total is capped at int.MaxValue for the client, while Points itself stays a long.
    /// </summary>
    public object Summary(Work work) => new
    {
        team_id = Id,
        name = Name,
        description = Description,
        owner_id = OwnerId,
        limit = Limit,
        created_at = CreatedAt.ToWire(),
        members_count = Members.Count,
        total_point = int.CreateSaturating(Points(work)),
    };

    public object View(Work work) => Wire.Merge(Summary(work), new
    {
        owner = CharacterView(work, work.Get<Character>(OwnerId)),
        team_members = Members.Select(member => MemberView(work, member)),
    });

    public object MemberView(Work work, TeamMember member) => new
    {
        team_member_id = member.CharacterId,
        character_id = member.CharacterId,
        role = member.CharacterId == OwnerId ? "OWNER" : "MEMBER",
        point = int.CreateSaturating(member.Points(work)),
        created_at = member.JoinedAt.ToWire(),
        character = CharacterView(work, work.Get<Character>(member.CharacterId)),
    };
}

/// <param name="Offset">What turns the character's lifetime boss damage into its points in this team.</param>
sealed record TeamMember(string CharacterId, DateTimeOffset JoinedAt, long Offset)
{
    public long Points(Work work) => Offset + BossDamage.Of(work, CharacterId);
}
