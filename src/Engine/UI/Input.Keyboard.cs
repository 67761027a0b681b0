namespace TamHe.Engine.UI;

public sealed partial class Input
{
    readonly HashSet<Key> keysDown = [], keysGoneDown = [];

    /// <summary>The field that takes typing. While there is one, the rest of the game sees no keys.</summary>
    public TextField? Focus
    {
        get;
        set
        {
            if (field == value) return;
            (var previous, field) = (field, value);
            keysDown.Clear();
            previous?.LoseFocus();
            if (field == value) value?.GainFocus();
        }
    }

    public bool IsKeyDown(Key key) => keysDown.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool KeyWentDown(Key key) => keysGoneDown.Contains(key);

    public void PressKey(Key key, Modifiers modifiers = Modifiers.None) => events.Enqueue(() =>
    {
        if (Focus is not null) Focus.HandleKey(key, modifiers);
        else if (keysDown.Add(key)) keysGoneDown.Add(key);
    });

    public void ReleaseKey(Key key) => events.Enqueue(() => keysDown.Remove(key));

    /// <summary>Finished text, from the keyboard or from an input method.</summary>
    public void Type(string text) => events.Enqueue(() => Focus?.Insert(text));

    /// <summary>The text that an input method is still working on; empty when it gives up.</summary>
    public void Compose(string text) => events.Enqueue(() => Focus?.Compose(text));
}
