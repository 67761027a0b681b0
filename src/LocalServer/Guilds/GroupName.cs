/*
 * Reads a typed group name, trims it and refuses it unless its length, its characters and its
 * uniqueness all pass.
 */
namespace TamHe.LocalServer.Guilds;

/// <summary>The rule for the name of a guild or a team.</summary>
static class GroupName
{
    const int Shortest = 3, Longest = 20;

    public static string Read(Args typed, IEnumerable<string> taken)
    {
        // Trimming precedes the length check, so "  ab " counts as 2 and is refused, as is a
        // missing name, which counts as 0.
        var name = (typed.OptionalText() ?? "").Trim();
        Refusal.Unless(name.Length is >= Shortest and <= Longest, $"Tên phải có từ {Shortest} đến {Longest} ký tự.");
        Refusal.Unless(Names.ShowsAll(name), Names.HasHidden);
        Refusal.Unless(!taken.Contains(name, StringComparer.OrdinalIgnoreCase), "Tên này đã có người dùng.", 409);
        return name;
    }
}
