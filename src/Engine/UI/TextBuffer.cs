using System.Globalization;

namespace TamHe.Engine.UI;

/// <summary>A line being edited, with its caret and selection. It moves by characters as a reader sees them.</summary>
sealed class TextBuffer
{
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(Caret, anchor);
    public int SelectionEnd => Math.Max(Caret, anchor);
    public bool HasSelection => Caret != anchor;
    public string Selected => Text[SelectionStart..SelectionEnd];

    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting) anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Puts text in place of the selection; what goes beyond the limit is dropped.</summary>
    public void Replace(string text, int maxLength = int.MaxValue)
    {
        var tail = Text[SelectionEnd..];
        var head = Text[..SelectionStart] + text;
        var keep = Math.Max(SelectionStart, maxLength - tail.Length);
        head = Accents.Compose(head);
        if (head.Length > keep) head = head[..StringInfo.ParseCombiningCharacters(head).Last(start => start <= keep)];
        Text = head + tail;
        MoveTo(head.Length);
    }

    /// <summary>Removes the selection or, without one, everything between the caret and an index.</summary>
    public void DeleteTowards(int index)
    {
        if (!HasSelection) MoveTo(index, selecting: true);
        Replace("");
    }
}
