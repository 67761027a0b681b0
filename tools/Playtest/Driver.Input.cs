/*
 * Works the pointer and keyboard of the driven game. Tap and Hold wait in Until while Reach looks
 * for a match that CanPress accepts; Click and Drag press at given points without that check.
 * Presses, moves, releases and typing each end in Step, so the game runs a frame on one input
 * before the next arrives. Hold leaves the pointer down until Release is called.
 */
namespace TamHe.Playtest;

public abstract partial class Driver
{
    /// <summary>Canvas pixels from the top left, as a screen point.</summary>
    public static Vector2 FromTopLeft(float x, float y) => new(x, Stage.CanvasSize.Y - y);

    public void Tap(string target)
    {
        Hold(target);
        Release();
    }

    public void Hold(string target)
    {
        Vector2? aim = null;
        // Until returns only once the lambda has set aim, and throws when time runs out, so the
        // value below is never null.
        Until(() => (aim = Reach(target)) is not null, what: $"tap {target}");
        PressAt(aim!.Value);
    }

    public bool CanTap(string target) => Sight.Of(Stage).Exists(sighting => sighting.Matches(target) && CanPress(sighting));

    public void Release()
    {
        Stage.Input.ReleasePointer();
        Step();
    }

    public void Click(Vector2 screen)
    {
        PressAt(screen);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int steps = 6;
        PressAt(from);
        for (var i = 1; i <= steps; i++)
        {
            // With i from 1 to 6, the first move already covers a sixth of the way and the last,
            // at 6/6, lands exactly on the end point before the release.
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        Release();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public void Press(Key key, Modifiers modifiers = Modifiers.None)
    {
        Stage.Input.PressKey(key, modifiers);
        Step();
        Stage.Input.ReleaseKey(key);
        Step();
    }

    /// <summary>Taps a field and replaces its text.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Press(Key.A, Modifiers.Command);
        Press(Key.Backspace);
        Type(text);
    }

    void PressAt(Vector2 screen)
    {
        Stage.Input.MovePointer(screen);
        Stage.Input.PressPointer();
        Step();
    }

    Vector2? Reach(string target)
    {
        var matches = Sight.Of(Stage).FindAll(sighting => sighting.Matches(target));
        // Matches come front-most first, and a covered one does not hide another that can be
        // pressed. Scrolling starts only when nothing matches on the screen; the null makes Until
        // run a frame and ask again, so a long list is scrolled a turn per frame.
        if (matches.Find(CanPress) is { } pressable) return pressable.Aim;
        if (matches.Count == 0) ScrollTowards(target);
        return null;
    }

    /// <summary>A press must reach the control that the target is, is part of, or holds; and that must be at rest.</summary>
    public bool CanPress(Sighting sighting)
    {
        if (Stage.Input.NodeAt(sighting.Aim) is not { } hit) return false;
        if (!sighting.Node.IsWithin(hit) && !hit.IsWithin(sighting.Node)) return false;
        if (hit.Find<IPointerTarget>() is null or ScrollView || hit.Find<Control>() is { Interactable: false }) return false;

        // An animation on a parent moves the hit node too, so the whole chain up to the root must
        // be at rest.
        for (var node = hit; node is not null; node = node.Parent)
            if (node.Find<Animator>() is { IsPlayingOnce: true }) return false;
        return true;
    }

    void ScrollTowards(string target)
    {
        foreach (var list in Sight.Of(Stage).Where(sighting => sighting.Node.Find<ScrollView>() is not null))
        {
            // The subtree includes nodes scrolled out of view, which Sight.Of leaves out. Matches
            // reads only the node, so empty rectangles will do.
            var wanted = list.Node.Subtree()
                .FirstOrDefault(node => node.IsShown && new Sighting(node, default, default).Matches(target));
            if (wanted is null) continue;

            var offset = list.Node.ToLocal(wanted.WorldPosition) - list.Node.Bounds.Center;
            Stage.Input.MovePointer(list.Aim);
            // Turns sideways only if the target lies more than half the list's width away. In a
            // list 400 wide, an X offset of 300 turns the wheel by -1; an offset of (50, -700)
            // goes by Y and also gives -1.
            Stage.Input.TurnWheel(Math.Abs(offset.X) > list.Node.Width / 2 ? -Math.Sign(offset.X) : Math.Sign(offset.Y));
            return;
        }
    }
}
