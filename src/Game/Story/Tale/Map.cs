namespace TamHe.Game.Story.Tale;

/// <summary>
/// The campaign's tables. A dialogue is a list of lines, each a speaker's code and a speech. The code "00" is the player, a
/// line without one is an unnamed voice, and "{p}" in a speech stands for the player's name.
/// </summary>
static partial class Map
{
    public const string PlayerCode = "00", PlayerMark = "{p}";

    const string Unnamed = "--";

    /// <summary>By step.</summary>
    public static readonly string?[][]?[] HoiThoai_CotTruyens =
        [.. ReedBanner(), .. CrowFeather(), .. HeldLanding(), .. ChainedHand(), .. OneFlag()];

    /// <summary>By a node's side-quest index.</summary>
    public static readonly string?[][]?[] HoiThoai_NhiemVuPhu_Start = SideQuestOpenings();

    /// <summary>By the same index.</summary>
    public static readonly string?[][]?[] HoiThoai_NhiemVuPhu_End = SideQuestClosings();

    /// <summary>By a node's defeat index.</summary>
    public static readonly string?[][]?[] HoiThoai_Thua_CotTruyen = Defeats();

    /// <summary>Reads a script: a speech starts with its speaker's code, and runs on over the indented lines after it.</summary>
    static string?[][] Talk(string script) =>
    [
        .. from line in script.ReplaceLineEndings("\n").Replace("\n   ", " ").Split('\n')
           select new[] { line.StartsWith(Unnamed) ? null : line[..2], line[3..] },
    ];
}
