/*
 * Reduces hover, press and availability to one state for listeners. The pointer callbacks and the
 * Interactable setter only record their part and then call UpdateState, which announces real
 * changes.
 */
namespace TamHe.Engine.UI;

/// <summary>
/// Normal must stay first: State starts at the zero value, without an event.
/// </summary>
public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>Something the player operates. It knows its state; how each state looks is up to whoever listens.</summary>
public abstract class Control : Component, IPressTarget, IHoverTarget
{
    bool hovered, pressed;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public ControlState State { get; private set; }

    public virtual void OnPress(Pointer pointer)
    {
        pressed = true;
        UpdateState();
    }

    public virtual void OnRelease(Pointer pointer)
    {
        pressed = false;
        UpdateState();
    }

    public void OnHover(bool over)
    {
        hovered = over;
        UpdateState();
    }

    protected override void OnHidden()
    {
        // Both flags drop before the single update, so listeners never see a passing Hovered.
        hovered = pressed = false;
        UpdateState();
    }

    void UpdateState()
    {
        // Disabled outranks pressed, which outranks hovered; the flags survive disabling, so
        // enabling again restores the right state.
        var state = !Interactable ? ControlState.Disabled
            : pressed ? ControlState.Pressed
            : hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State) return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
