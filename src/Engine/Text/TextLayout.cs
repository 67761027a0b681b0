/*
 * Lays out atoms once, in the constructor: Break picks where each line ends, Runs joins its atoms
 * into stretches of one style, and the sizes add up to Size. Widths are sums of single advances. A
 * finished layout can be kept for other widths as long as Serves agrees.
 */
using System.Text;
using SkiaSharp;

namespace TamHe.Engine.Text;

/// <summary>Styled text broken into lines. Y is measured down from the top of the first line.</summary>
sealed class TextLayout
{
    public const float SpriteSide = 1.2f;

    public TextLayout(List<TextAtom> atoms, float plainSize, float maxWidth, float lineSpacing)
    {
        MaxWidth = maxWidth;
        var size = Vector2.Zero;
        for (var start = 0; start < atoms.Count;)
        {
            var (end, next) = Break(atoms, start, maxWidth);
            // An empty line has no atoms to measure, so it takes the plain size. A '\n' at the
            // very end adds no further line, because the loop is then over.
            var tallest = end == start ? plainSize : 0;
            for (var i = start; i < end; i++) tallest = Math.Max(tallest, atoms[i].Style.Size);

            if (Lines.Count > 0) size.Y += tallest * lineSpacing;
            var runs = Runs(atoms, start, end, out var width);
            // Two lines of size 36 without spacing have baselines at 36.72 and 84.24, each line
            // being 47.52 high.
            Lines.Add(new(runs, width, size.Y + tallest * Fonts.Ascent));
            size = new(Math.Max(size.X, width), size.Y + tallest * (Fonts.Ascent + Fonts.Descent));
            start = next;
        }
        Size = size with { Y = Lines.Count == 0 ? plainSize * (Fonts.Ascent + Fonts.Descent) : size.Y };
    }

    public List<Line> Lines { get; } = [];
    public Vector2 Size { get; }
    float MaxWidth { get; }
    /// <summary>
    /// Set when width, not '\n', ended a line. A wider layout might then pull words back up: laid
    /// out at 300 with a widest line of 280, it serves 290 but not 310.
    /// </summary>
    bool Wrapped { get; set; }

    /// <summary>Whether laying out again at this width would give the same lines.</summary>
    public bool Serves(float width) => width == MaxWidth || (width + 0.01f >= Size.X && (!Wrapped || width < MaxWidth));

    public static float Advance(TextAtom atom) =>
        atom.SpriteName is null ? Fonts.Advance(atom.CodePoint, atom.Style) : atom.Style.Size * SpriteSide;

    (int End, int Next) Break(List<TextAtom> atoms, int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < atoms.Count; i++)
        {
            if (atoms[i].CodePoint == '\n') return (i, i + 1);
            width += Advance(atoms[i]);
            // A space never forces a break, so it may hang past the edge.
            if (atoms[i].CodePoint == ' ') lastSpace = i;
            else if (width > maxWidth + 0.01f && i > start)
            {
                Wrapped = true;
                // Breaking at a space drops it: if the d of "ab cd" overflows, the line is "ab"
                // and the next starts at c. A word with no space before it is cut at the atom that
                // overflows. Since i is past start, every line takes at least one atom and the
                // loop advances.
                return lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);
            }
        }
        return (atoms.Count, atoms.Count);
    }

    static List<Run> Runs(List<TextAtom> atoms, int start, int end, out float width)
    {
        Span<char> buffer = stackalloc char[2];
        var (runs, text) = (new List<Run>(), new StringBuilder());
        width = 0;
        while (start < end)
        {
            var (first, x) = (atoms[start], width);
            text.Clear();
            do
            {
                width += Advance(atoms[start]);
                new Rune(atoms[start++].CodePoint).TryEncodeToUtf16(buffer, out var written);
                text.Append(buffer[..written]);
            }
            // A sprite stands alone in its run; text goes on until the style changes. So "a", a
            // bold "b" and "c" make three runs, each starting at the x where the last ended.
            while (start < end && first.SpriteName is null && atoms[start].SpriteName is null
                && atoms[start].Style == first.Style);
            runs.Add(first.SpriteName is null
                ? new(first.Style, x, width - x, text.ToString(), null)
                : new(first.Style, x, width - x, "", RichText.Sprites?.Find(first.SpriteName)));
        }
        return runs;
    }

    public sealed record Line(List<Run> Runs, float Width, float Baseline);

    public sealed record Run(TextStyle Style, float X, float Width, string Text, Sprite? Sprite)
    {
        /// <summary>
        /// Shaped at first use and then kept, so layouts made only to measure or to try a fit shape
        /// nothing. Sprite runs have empty text and give null.
        /// </summary>
        public SKTextBlob? Glyphs => Text.Length == 0 ? null : field ??= Fonts.Shape(Text, Style);
    }
}
