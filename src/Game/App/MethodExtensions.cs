using System.Globalization;

namespace TamHe.Game.App;

/// <summary>Numbers, times and names as every screen writes them.</summary>
static class MethodExtensions
{
    static readonly NumberFormatInfo dotted = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    public static string ToStringN0(this int number) => number.ToString("N0", dotted);

    public static string ToStringN0(this long number) => number.ToString("N0", dotted);

    public static string ToMM_ss(this TimeSpan time) => time.ToString(@"mm\:ss");

    public static string ToVietHoaChuCaiDau(this string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant();

    /// <summary>A date-time text of the server's, taken as UTC unless it names a zone; null if it cannot be read.</summary>
    public static DateTimeOffset? ToDateTime(this string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time) ? time : null;

    /// <summary>A player's own text, made safe to put into rich text.</summary>
    public static string Escaped(this string? text) => RichText.Escape(text);
}
