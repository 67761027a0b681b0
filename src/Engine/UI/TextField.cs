/*
 * Keeps the text, caret and selection of an input field in a TextBuffer and turns pointer, key and
 * input method events into changes to it. These changes run through Edit, which redraws and raises
 * Changed if the text differs. Focus itself lives in Input.Current; GainFocus and LoseFocus open
 * and close the device's text input around it. Typed and pasted text arrives through Insert, while
 * words still being composed wait in composition, outside the buffer, until Insert or LoseFocus
 * commits them.
 */
namespace TamHe.Engine.UI;

public enum TextContent { Standard, Password, Integer, Decimal }

/// <summary>A one-line text input. It shows its text in a label whose parent is the visible window.</summary>
public sealed partial class TextField : Control, IDragTarget
{
    readonly TextBuffer buffer = new();
    string composition = "";

    public Signal<string> Changed { get; } = new();
    public Signal<string> Submitted { get; } = new();
    public Signal<string> Selected { get; } = new();
    public Signal<string> Deselected { get; } = new();

    public int MaxLength { get; set; } = 256;
    public bool ReadOnly { get; set; }
    public bool IsFocused => Input.Current.Focus == this;

    public TextContent Content
    {
        get;
        // Text already in the buffer is kept as it is, since Accepts is asked in Insert and not
        // here.
        set
        {
            field = value;
            Redraw();
        }
    }

    /// <summary>Null reads back as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => buffer.Text;
        // Assigning the text it already has does nothing, so the caret stays and Changed is
        // silent. Accepts, MaxLength and ReadOnly bind what the user enters, not what code assigns
        // here.
        set
        {
            if (Text != (value ?? "")) Edit(() => buffer.Reset(value ?? ""));
        }
    }

    public int CaretPosition
    {
        get => buffer.Caret;
        set => Edit(() => buffer.MoveTo(value));
    }

    public void Focus()
    {
        if (Interactable && IsShown) Input.Current.Focus = this;
    }

    public void Unfocus()
    {
        if (IsFocused) Input.Current.Focus = null;
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        Focus();
        Edit(() => buffer.MoveTo(IndexAt(pointer)));
    }

    public void OnDrag(Pointer pointer) => Edit(() => buffer.MoveTo(IndexAt(pointer), selecting: true));

    protected override void OnHidden()
    {
        base.OnHidden();
        Unfocus();
    }

    internal void GainFocus()
    {
        Device.Current.BeginTextInput(ScreenBounds);
        Redraw();
        Selected.Raise(Text);
    }

    internal void LoseFocus()
    {
        // An input method holds the last word until a space follows; clicking a button must not lose it.
        if (composition.Length > 0) Insert(composition);
        // The pending word goes in above, before this, so Deselected carries the finished text.
        Device.Current.EndTextInput();
        Redraw();
        Deselected.Raise(Text);
    }

    internal void Insert(string text)
    {
        // Cleared even if no character is accepted, because HandleKey ignores keys while it is
        // non-empty.
        composition = "";
        var accepted = string.Concat(text.Where(Accepts));
        Edit(() =>
        {
            // Replace with an empty string deletes the selection, so input that was filtered away
            // entirely must not reach it. In an Integer field "12a" inserts "12", but "abc" leaves
            // the selection alone.
            if (accepted.Length > 0 && CanEdit) buffer.Replace(accepted, MaxLength);
        });
    }

    internal void Compose(string text)
    {
        if (!CanEdit) return;
        composition = text;
        // Composing over a selection removes it at once, as typing would. An empty text, with
        // nothing being composed, leaves the buffer untouched.
        Edit(() =>
        {
            if (text.Length > 0) buffer.Replace("");
        });
    }

    internal void HandleKey(Key key, Modifiers modifiers)
    {
        // The input method owns the keys until it has finished.
        if (composition.Length > 0) return;

        // The first branch that fits wins. In a field that can't be edited, Backspace and Delete
        // fall through to CaretTarget, which gives null, so nothing happens.
        var shift = modifiers.HasFlag(Modifiers.Shift);
        if (modifiers.HasFlag(Modifiers.Command) && key is Key.A or Key.C or Key.V or Key.X) HandleShortcut(key);
        else if (key == Key.Enter) Submitted.Raise(Text);
        else if (key == Key.Escape) Unfocus();
        else if (key == Key.Tab) FocusNeighbour(shift ? -1 : 1);
        else if (key is Key.Backspace or Key.Delete && CanEdit)
            Edit(() => buffer.DeleteTowards(key == Key.Delete ? buffer.Next : buffer.Previous));
        else if (CaretTarget(key, shift) is { } index) Edit(() => buffer.MoveTo(index, shift));
    }

    bool CanEdit => Interactable && !ReadOnly;

    Rect ScreenBounds => Node.Bounds.Transform(Node.WorldMatrix * Camera.CanvasView);

    bool Accepts(char c) => Content switch
    {
        TextContent.Integer => char.IsAsciiDigit(c),
        TextContent.Decimal => char.IsAsciiDigit(c) || (c == '.' && !Text.Contains('.')),
        _ => !char.IsControl(c),
    };

    /// <summary>
    /// Without Shift, an arrow collapses a selection to its edge: with 2 to 5 selected, Left gives
    /// 2 and Right gives 5. With Shift it steps on from the caret. Null means that the key doesn't
    /// move the caret.
    /// </summary>
    int? CaretTarget(Key key, bool shift) => key switch
    {
        Key.Left => buffer.HasSelection && !shift ? buffer.SelectionStart : buffer.Previous,
        Key.Right => buffer.HasSelection && !shift ? buffer.SelectionEnd : buffer.Next,
        Key.Home => 0,
        Key.End => Text.Length,
        _ => null,
    };

    /// <summary>
    /// Copying works in a read-only field, where cutting also just copies. A password is neither
    /// copied nor cut. Pasting relies on Insert for the filter and the CanEdit check.
    /// </summary>
    void HandleShortcut(Key key)
    {
        if (key == Key.A) Edit(buffer.SelectAll);
        else if (key == Key.V) Insert(Device.Current.Clipboard);
        else if (buffer.HasSelection && Content != TextContent.Password)
        {
            Device.Current.Clipboard = buffer.Selected;
            if (key == Key.X && CanEdit) Edit(() => buffer.Replace(""));
        }
    }

    // Only fields that the pointer could reach take part, so Tab stays inside the dialog in front.
    void FocusNeighbour(int step)
    {
        var fields = Stage.Current.Canvas.FindBelow<TextField>()
            .Where(f => f == this || (f.IsShown && f.Interactable && Input.Current.NodeAt(f.ScreenBounds.Center) == f.Node))
            .ToList();
        // Adding the count keeps the index from going negative: from field 0 of 3, a step of -1
        // gives (0 - 1 + 3) % 3 = 2. This field is kept in the list even when covered, so that
        // IndexOf finds it.
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Focus();
        next.Edit(next.buffer.SelectAll);
    }

    /// <summary>
    /// Compares the text around the change, so moving the caret redraws without raising Changed.
    /// Handlers run last and see the field already updated.
    /// </summary>
    void Edit(Action change)
    {
        var before = Text;
        change();
        Redraw();
        if (Text != before) Changed.Raise(Text);
    }
}
