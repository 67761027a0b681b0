/*
 * Turns a base letter followed by a separate combining mark into one precomposed Vietnamese
 * letter. Compose walks the text and lets each mark change the letter already written; Join looks
 * the result up in the vowel table. A mark that finds no partner stays as it was typed.
 */
using System.Text;

namespace TamHe.Engine.UI;

/// <summary>
/// Joins accents typed as separate marks to their letters, as some Vietnamese keyboards need. The framework's own
/// normalisation would need a system library that players may not have.
/// </summary>
static class Accents
{
    /// <summary>
    /// A mark's index here is the column of its tone in each row of vowels, so both orders must
    /// match. The space holds column 0, the toneless letter.
    /// </summary>
    const string Tones = " \u0300\u0301\u0303\u0309\u0323";

    static readonly string[] vowels =
    [
        "aàáãảạ",
        "ăằắẵẳặ",
        "âầấẫẩậ",
        "eèéẽẻẹ",
        "êềếễểệ",
        "iìíĩỉị",
        "oòóõỏọ",
        "ôồốỗổộ",
        "ơờớỡởợ",
        "uùúũủụ",
        "ưừứữửự",
        "yỳýỹỷỵ",
    ];

    public static string Compose(string text)
    {
        var composed = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (composed.Length > 0 && c >= '\u0300' && Join(char.ToLowerInvariant(composed[^1]), c) is { } joined)
                composed[^1] = char.IsUpper(composed[^1]) ? char.ToUpperInvariant(joined) : joined;
            else composed.Append(c);
        }
        return composed.ToString();
    }

    static char? Join(char letter, char mark)
    {
        if (Row(letter) is not { } row) return null;
        if (Tones.IndexOf(mark) is > 0 and var tone) return row[tone];

        var shaped = (row[0], mark) switch
        {
            ('a', '\u0306') => 'ă',
            ('a', '\u0302') => 'â',
            ('e', '\u0302') => 'ê',
            ('o', '\u0302') => 'ô',
            ('o', '\u031b') => 'ơ',
            ('u', '\u031b') => 'ư',
            _ => ' ',
        };
        // The column carries the tone over: á with a circumflex is column 2 of the a row, so it
        // becomes ấ. An unmatched mark looks up a space, which no row has, and gives null.
        return Row(shaped)?[row.IndexOf(letter)];
    }

    static string? Row(char letter) => Array.Find(vowels, row => row.Contains(letter));
}
