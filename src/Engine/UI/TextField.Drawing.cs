/*
 * Draws the field's text, caret, selection and input-method underline, and finds the text index
 * under the pointer. Redraw derives everything from the buffer and the unfinished composition,
 * settling the scroll before it places the marks, because Span subtracts it.
 */
using System.Globalization;

namespace TamHe.Engine.UI;

public sealed partial class TextField
{
    const float CaretWidth = 4;

    readonly Label display;
    readonly Node caret, highlight, underline;
    double blinkingSince;
    float scroll;

    /// <param name="window">The clipped part of the field in which the text slides.</param>
    public TextField(Node window, Label display, Label placeholder, Color selection)
    {
        this.display = display;
        Placeholder = placeholder;
        (display.ReadsTags, display.Wraps, display.Shrinks, display.Alignment) = (false, false, false, Anchor.Left);
        highlight = Mark(selection, display.FontSize * 1.35f, 0);
        caret = Mark(display.Color, display.FontSize * 1.2f, 0);
        underline = Mark(display.Color, 3, -display.FontSize * 0.6f);
        window.Clipped().Holding(placeholder.Fill(), highlight, display.Fill(), caret, underline);

        static Node Mark(Color color, float height, float y) =>
            new Node().With(new Block { Color = color }).High(height).Pin(Anchor.Left, 0, y).Hidden();
    }

    public Label Placeholder { get; }

    /// <summary>
    /// Visible for the first 0.6 of each second since the last redraw with focus.
    /// </summary>
    protected override void OnUpdate() => caret.Opacity = (Clock.Time - blinkingSince) % 1 < 0.6 ? 1 : 0;

    void Redraw()
    {
        // The composition is only shown at the caret; the buffer doesn't hold it yet.
        display.Text = Mask(Text.Insert(buffer.Caret, composition));
        Placeholder.SetActive(display.Text.Length == 0);

        var focused = Node is not null && IsFocused;
        var composingFrom = Reach(buffer.Caret);
        var x = composingFrom + display.WidthOf(Mask(composition));
        var room = display.Node.Width - CaretWidth;
        // After text is deleted, this pulls the rest back so no needless gap stays at the right.
        scroll = Math.Min(scroll, Math.Max(0, display.WidthOf(display.Text) - room));
        // Keeps the caret in view: with x at 260 and room for 200, scroll must lie from 60 to 260.
        // Without the room check, negative room would make Clamp throw.
        scroll = focused && room > 0 ? Math.Clamp(scroll, x - room, x) : 0;

        display.Node.AnchoredPosition = new(-scroll, 0);
        Span(caret, focused, x, x + CaretWidth);
        Span(highlight, focused, Reach(buffer.SelectionStart), Reach(buffer.SelectionEnd));
        Span(underline, focused, composingFrom, x);
        if (focused) blinkingSince = Clock.Time;
    }

    void Span(Node mark, bool shown, float from, float to)
    {
        // An empty selection or composition has no width, so its mark hides.
        mark.SetActive(shown && to > from);
        mark.Width = to - from;
        mark.AnchoredPosition = mark.AnchoredPosition with { X = from - scroll };
    }

    /// <summary>
    /// One dot for each char keeps buffer indexes valid in the masked text.
    /// </summary>
    string Mask(string text) => Content == TextContent.Password ? new string('•', text.Length) : text;

    float Reach(int index) => display.WidthOf(Mask(Text[..index]));

    int IndexAt(Pointer pointer)
    {
        var x = pointer.In(display).X - display.Node.Bounds.X;
        // Offers only character boundaries and the end, so a click can't split a letter from its
        // combining marks.
        return StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => Math.Abs(Reach(index) - x));
    }
}
