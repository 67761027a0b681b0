/*
 * Holds one ranking entry; the rank is not a field, but is numbered from the entry's place in the
 * list.
 */
namespace TamHe.Game.Community.Events.Ranking;

/// <summary>A ranked character, with what it wears.</summary>
sealed class LeaderBoardItem
{
    [Wire("character_id")] public string? CharacterId { get; set; }
    [Wire("point")] public int Point { get; set; }
    [Wire("user")] public User User { get; set; } = new();
    [Wire("items")] public List<ItemInfoModel> Items { get; set; } = [];
}
