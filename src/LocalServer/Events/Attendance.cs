namespace TamHe.LocalServer.Events;

/// <summary>The days of one month on which a character has checked in, and the milestones taken for them.</summary>
sealed class Attendance : Record
{
    /// <summary>Its first day.</summary>
    public DateOnly Month { get; init; }

    public HashSet<int> Days { get; init; } = [];
    public HashSet<int> Milestones { get; init; } = [];

    public int Length => DateTime.DaysInMonth(Month.Year, Month.Month);

    /// <summary>Names the month too, so that a calendar left open cannot claim from the next.</summary>
    public string IdOf(int number) => $"{Month.Year}-{Month.Month}-{number}";
}
