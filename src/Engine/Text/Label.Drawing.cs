/*
 * Draws the label and describes what it would draw. Describe and Draw both begin with Fit, which
 * returns the layout and sets the scale in the fit field; Placement reads that scale, so it must
 * not run before Fit. Each run is then drawn in its own unscaled space and carried into the node
 * by its matrix.
 */
namespace TamHe.Engine.Text;

public sealed partial class Label
{
    const float OutlineWidth = 0.2f;

    internal override bool IsManyPieces => true;

    internal override Rect? Describe(ref Fingerprint print)
    {
        if (Text.Length == 0) return default(Rect);
        var layout = Fit();
        // Change clears this cached value whenever a property hashed in Wording is set. Alignment
        // and Outline do not pass through Change, so they are added afresh below.
        print.Add(wording ??= Wording());
        print.Add(Node.Bounds);
        print.Add(Alignment);
        print.Add(Outline);

        // Outlines and slanted letters reach outside the lines.
        var size = layout.Size * fit;
        var overhang = 0.25f * size.Y / Math.Max(1, layout.Lines.Count);
        return new Rect(Node.Bounds.Min + (Node.Size - size) * Alignment, size).Inflate(overhang);
    }

    ulong Wording()
    {
        var print = new Fingerprint();
        print.Add(Text);
        print.Add(new Vector3(FontSize, SizeUnit, LineSpacing));
        foreach (var flag in (ReadOnlySpan<bool>)[Bold, Wraps, Shrinks, Trims, ReadsTags]) print.Add(flag);
        return print.Value;
    }

    protected override void Draw(Painter painter)
    {
        if (Text.Length == 0) return;
        var layout = Fit();

        // Every outline goes down first, or one run's would cut into its neighbour's letters.
        if (Outline.A > 0) DrawRuns(painter, layout, outlines: true);
        DrawRuns(painter, layout, outlines: false);
    }

    void DrawRuns(Painter painter, TextLayout layout, bool outlines)
    {
        foreach (var line in layout.Lines)
            foreach (var run in line.Runs)
            {
                var placement = Placement(layout, line, run);
                if (!painter.IsVisible(Box(run).Transform(placement))) continue;

                // A tag's colour keeps its hue but is multiplied by the label's alpha, so it fades
                // with the label: 0.5 on 0.5 gives 0.25.
                var color = run.Style.Color is { } own ? own.Alpha(own.A * Color.A) : Color;
                if (!outlines) DrawRun(painter, run, placement, color);
                else if (run.Glyphs is not null && Math.Max(color.R, Math.Max(color.G, color.B)) > 0.75f)
                    painter.DrawGlyphs(run.Glyphs, placement, Outline.Alpha(Outline.A * color.A), run.Style.Size * OutlineWidth);
            }
    }

    /// <summary>
    /// Offsets are in font sizes from the baseline, negative being below it. At size 100 a sprite
    /// is a square from 24 below to 96 above, and an underline lies from 17 to 10 below. Sprites
    /// are drawn in white, so the text colour does not tint them.
    /// </summary>
    void DrawRun(Painter painter, TextLayout.Run run, in Matrix3x2 placement, Color color)
    {
        var size = run.Style.Size;
        if (run.Glyphs is not null) painter.DrawGlyphs(run.Glyphs, placement, color);
        if (run.Sprite is not null)
            painter.DrawSprite(
                run.Sprite, new Rect(0, -0.24f * size, run.Width, run.Width).Transform(placement), Color.White.Alpha(Color.A));
        if (run.Style.Underline)
            painter.FillRect(new Rect(0, -0.17f * size, run.Width, 0.07f * size).Transform(placement), color);
    }

    /// <summary>From a run's space, whose origin is the left end of its baseline, to the node's.</summary>
    Matrix3x2 Placement(TextLayout layout, TextLayout.Line line, TextLayout.Run run)
    {
        var bounds = Node.Bounds;
        // Uses the line's own width, so each line is aligned by itself.
        var x = bounds.X + (bounds.Width - line.Width * fit) * Alignment.X + run.X * fit;
        // Layout Y runs down and node Y runs up, so the text hangs from its top edge. In a height
        // of 100, text 60 high at alignment 0.5 starts 20 below the upper edge.
        var top = bounds.Max.Y - (bounds.Height - layout.Size.Y * fit) * (1 - Alignment.Y);
        return new Matrix3x2(fit, 0, 0, fit, x, top - line.Baseline * fit);
    }

    /// <summary>
    /// Reaches from descent to ascent, not just around the ink. LinkAt tests points against it too,
    /// so a change here moves what can be clicked.
    /// </summary>
    static Rect Box(TextLayout.Run run) =>
        new(0, -Fonts.Descent * run.Style.Size, run.Width, (Fonts.Ascent + Fonts.Descent) * run.Style.Size);
}
