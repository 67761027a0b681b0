namespace TamHe.LocalServer.Core;

/// <summary>Weekly limits start afresh on Monday.</summary>
static class Weeks
{
    // Day number 0 is a Monday.
    public static DateOnly Monday(this DateOnly day) => day.AddDays(-(day.DayNumber % 7));
}
