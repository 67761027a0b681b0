using System.Globalization;

namespace TamHe.Game.Economy.Market;

/// <summary>The time at which a listing or an offer ends.</summary>
static class Deadline
{
    /// <summary>In the device's time, which is also that of a text without a zone; null if it cannot be read.</summary>
    public static DateTimeOffset? Read(string? text)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)) return null;

        // "Never" may be written as the calendar's last day, which no offset can be added to.
        var ticks = Math.Clamp(time.Ticks, TimeSpan.TicksPerDay, DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay);
        var local = Clock.LocalNow.Offset;
        return new DateTimeOffset(ticks, time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : local).ToOffset(local);
    }
}
