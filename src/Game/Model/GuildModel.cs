/*
 * Holds a guild's own data together with its member rows and the bonuses of the level after this
 * one.
 */
namespace TamHe.Game.Model;

/// <summary>A guild, with its members and its next level.</summary>
sealed class GuildModel
{
    [Wire("guild_id")] public string? GuildId { get; init; }
    [Wire("guild_name")] public string? GuildName { get; init; }
    [Wire("avatar")] public string? Avatar { get; init; }
    [Wire("point")] public int Point { get; init; }
    [Wire("level")] public int Level { get; init; }
    [Wire("limit_member")] public int LimitMember { get; init; }
    [Wire("attribute")] public string? Attribute { get; init; }
    [Wire("description")] public string? Description { get; init; }
    [Wire("admin_id")] public string? AdminId { get; init; }
    [Wire("active")] public bool Active { get; init; }
    [Wire("required_power_to_join")] public float RequiredPowerToJoin { get; init; }
    [Wire("requested_join")] public bool RequestedJoin { get; init; }
    /// <summary>
    /// Starts as an empty level, so a reply without the key gives level 0 and not null.
    /// </summary>
    [Wire("next_level_info")] public GuildLevelInfoModel NextLevelInfo { get; init; } = new();
    [Wire("members")] public List<GuildMemberModel> Members { get; init; } = [];
    /// <summary>
    /// Read from its own key and not computed from Members, so the two can differ.
    /// </summary>
    [Wire("members_count")] public int MembersCount { get; init; }
    /// <summary>
    /// A separate key from "requested_join"; setting one leaves the other unchanged.
    /// </summary>
    [Wire("have_requested_join")] public bool HaveRequestedJoin { get; init; }
}
