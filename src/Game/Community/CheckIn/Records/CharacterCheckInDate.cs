namespace TamHe.Game.Community.CheckIn.Records;

/// <summary>A character's check-in on one day. Without an id there was none.</summary>
sealed class CharacterCheckInDate
{
    [Wire("character_check_in_date_id")] public string? CharacterCheckInDateId { get; set; }
    [Wire("date")] public int Date { get; set; }
}
