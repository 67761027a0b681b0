using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.CheckIn.Records;

/// <summary>One day of the month, with its reward and the price of making it up.</summary>
sealed class DailyData
{
    [Wire("date")] public int Date { get; set; }
    [Wire("reward")] public Reward Reward { get; set; } = new();
    [Wire("pass")] public Pass Pass { get; set; } = new();
    [Wire("character_check_in_date")] public CharacterCheckInDate CharacterCheckInDate { get; set; } = new();

    public bool IsCheckedIn => !string.IsNullOrEmpty(CharacterCheckInDate.CharacterCheckInDateId);
}
