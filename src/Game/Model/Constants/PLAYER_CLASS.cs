/*
 * Maps a class name to its label, its art and a known class. Each mapping falls back to water for
 * null or unknown names, so none of them fails.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>The three classes: fire, lightning and water.</summary>
static class PLAYER_CLASS
{
    public const string CLASS_HOA = "HOA";
    public const string CLASS_THUY = "THUY";
    public const string CLASS_LOI = "LOI";

    /// <summary>
    /// Step walks this order: from index 0 a step of -1 gives (0 - 1 + 3) % 3 = 2, the water class.
    /// </summary>
    public static readonly IReadOnlyList<string> ListApiClass = [CLASS_HOA, CLASS_LOI, CLASS_THUY];

    public static string NameOf(string? className) =>
        className switch { CLASS_HOA => "Hệ Hỏa", CLASS_LOI => "Hệ Lôi", _ => "Hệ Thủy" };

    public static string ArtOf(string? className) =>
        className switch { CLASS_HOA => ArtNames.Classes.HOA, CLASS_LOI => ArtNames.Classes.LOI, _ => ArtNames.Classes.THUY };

    /// <summary>The index of the next or the previous class, wrapping round.</summary>
    public static int Step(int index, int by) => (index + by + ListApiClass.Count) % ListApiClass.Count;

    public static string GetClass(string? className) => className is CLASS_HOA or CLASS_LOI ? className : CLASS_THUY;
}
