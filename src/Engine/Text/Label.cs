namespace TamHe.Engine.Text;

/// <summary>Rich text in a node's rectangle. It wraps, and shrinks when it still does not fit.</summary>
public sealed partial class Label : Graphic, IMeasurable
{
    const float SmallestFit = 0.45f;

    /// <summary>
    /// The most characters that a label lays out. The whole canvas, in the smallest letters that text shrinks to, holds
    /// about 17,000; this leaves room for a text that is scrolled through, and keeps a huge one from a server from
    /// costing seconds and gigabytes.
    /// </summary>
    public const int MostCharacters = 1 << 16;

    List<TextAtom>? atoms;
    TextLayout? measured, fitted;
    ulong? wording;
    Vector2 fittedTo;
    float fit;

    /// <summary>Null reads back as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 36;
    public bool Bold { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); } = true;
    public bool Shrinks { get; set => Change(ref field, value); } = true;

    /// <summary>Keeps to one line at full size, and ends in an ellipsis where there is more.</summary>
    public bool Trims { get; set => Change(ref field, value); }

    /// <summary>Off, angle brackets are ordinary characters.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Pixels to one unit of the size tag: 100 on a label whose texts give sizes in world units.</summary>
    public float SizeUnit { get; set => Change(ref field, value); } = 1;

    /// <summary>Extra room between lines, in font sizes.</summary>
    public float LineSpacing { get; set => Change(ref field, value); }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Drawn around the light and bright stretches of the text; dark ones read better without.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public string VisibleText => ReadsTags ? RichText.Strip(Text) : Text;

    /// <summary>The size that the text asks for at a width, before any shrinking.</summary>
    public Vector2 Measure(float availableWidth = float.PositiveInfinity)
    {
        var width = Wraps ? availableWidth : float.PositiveInfinity;
        if (measured is null || !measured.Serves(width)) measured = LayOut(width);
        return measured.Size with { X = Math.Min(measured.Size.X, availableWidth) };
    }

    /// <summary>The target of the link under a point of the node's space.</summary>
    public string? LinkAt(Vector2 point)
    {
        var layout = Fit();
        foreach (var line in layout.Lines)
            foreach (var run in line.Runs)
                if (run.Style.Link is { } link && Box(run).Transform(Placement(layout, line, run)).Contains(point)) return link;
        return null;
    }

    /// <summary>How far a plain text would reach in this label's font.</summary>
    internal float WidthOf(string text) =>
        RichText.Parse(text, new TextStyle(FontSize, Bold), readsTags: false).Sum(TextLayout.Advance);

    TextLayout LayOut(float width)
    {
        atoms ??= RichText.Parse(Text, new TextStyle(FontSize, Bold), SizeUnit, ReadsTags, MostCharacters);
        return new TextLayout(atoms, FontSize, width, LineSpacing);
    }

    TextLayout Fit()
    {
        var room = Node.Size;
        if (fitted is not null && fittedTo == room) return fitted;

        Measure(room.X > 0 ? room.X : float.PositiveInfinity);
        (fitted, fittedTo, fit) = (measured!, room, 1);
        if (Trims && (fitted.Lines.Count > 1 || fitted.Size.X > room.X)) return fitted = Trimmed(room.X);
        if (!Shrinks || room.X <= 0) return fitted;

        if (!Wraps) fit = Math.Min(1, room.X / Math.Max(1, fitted.Size.X));
        if (!Wraps && fitted.Lines.Count > 1 && room.Y > 0) fit = Math.Min(fit, room.Y / (fitted.Size.Y - FontSize * 0.35f));
        // The room above the accents and below the tails may hang outside the rectangle.
        while (Wraps && fit > SmallestFit && (fitted.Size.Y - FontSize * 0.35f) * fit > room.Y)
            fitted = LayOut(room.X / (fit *= 0.93f));
        return fitted;
    }

    TextLayout Trimmed(float width)
    {
        var ellipsis = RichText.Parse("…", new TextStyle(FontSize, Bold))[0];
        var left = width - TextLayout.Advance(ellipsis);
        var kept = atoms!.TakeWhile(atom => atom.CodePoint != '\n' && (left -= TextLayout.Advance(atom)) >= 0);
        return new TextLayout([.. kept, ellipsis], FontSize, float.PositiveInfinity, LineSpacing);
    }

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        (atoms, measured, fitted, wording) = (null, null, null, null);
        if (Node is { AutoSize: not Axes.None }) Node.InvalidateLayout();
    }
}
