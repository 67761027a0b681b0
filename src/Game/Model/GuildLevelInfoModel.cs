/*
 * Describes one guild level and joins its number with the bonus lines that BonusLevel builds.
 */
namespace TamHe.Game.Model;

/// <summary>The bonuses of a guild level.</summary>
sealed class GuildLevelInfoModel : BonusLevel
{
    [Wire("guild_level_info_id")] public string? GuildLevelInfoId { get; init; }
    [Wire("level")] public int Level { get; init; }
    [Wire("required_point")] public int RequiredPoint { get; init; }
    [Wire("description")] public string? Description { get; init; }

    /// <summary>
    /// The double break leaves an empty line before the bonuses.
    /// </summary>
    public string GetInfoAttribute() => $"Cấp: {Level}<br><br>{BonusLines()}";
}
