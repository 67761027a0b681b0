namespace TamHe.Game.Community.CheckIn.Records;

/// <summary>A milestone, and whether the character has taken its reward.</summary>
sealed class StatusCheckPoint
{
    [Wire("character_check_point_id")] public string? CharacterCheckPointId { get; set; }
    [Wire("check_point")] public CheckPoint CheckPoint { get; set; } = new();
    [Wire("status")] public string? Status { get; set; }

    public bool IsClaimed => Status == "checked";
}
