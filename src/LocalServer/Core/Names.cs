using System.Globalization;
using System.Text;

namespace TamHe.LocalServer.Core;

/// <summary>What a name that other players read may hold.</summary>
static class Names
{
    public const string HasHidden = "Tên có ký tự không hợp lệ.";

    /// <summary>
    /// False for controls and for the invisible characters that turn a text's direction or join and part its letters, with
    /// which one name can pose as another.
    /// </summary>
    public static bool ShowsAll(string name) => !name.EnumerateRunes()
        .Any(rune => Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format);
}
