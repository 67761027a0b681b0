namespace TamHe.Engine.Text;

/// <summary>How a stretch of text looks. Without a colour of its own it takes its label's.</summary>
readonly record struct TextStyle(
    float Size, bool Bold = false, bool Italic = false, bool Underline = false, Color? Color = null, string? Link = null);

/// <summary>One character, or one inline sprite, with its style.</summary>
readonly record struct TextAtom(int CodePoint, TextStyle Style, string? SpriteName = null);
