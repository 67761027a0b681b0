/*
 * Makes random inputs on a running game: presses, drags, typing, keys, pauses and, on a bad line,
 * network trouble. Act makes one input and may cause a misfortune first; the caller repeats it,
 * then calls Relent to end the trouble. Choices come from the Random handed in, so a seed gives
 * the same rolls again, and Do writes each input to the Trail for the failure report.
 */
namespace TamHe.Game.Tests.Sturdy;

/// <summary>A player without a plan. On a bad line, replies fail or come late and the socket drops or talks nonsense.</summary>
sealed class Clicker(TestGame game, Random random, bool badLine)
{
    static readonly string[] texts =
    [
        "a", "0", "-1", "99999999999", "1e40", "<b><size=900>x", "<sprite name=", "Nguyễn Ánh 😀", " ", "../%", "CAOTHU",
        new('W', 300),
    ];

    // These lead away for long, so most presses on them are passed over.
    static readonly string[] departures = ["Đăng xuất", "Xóa tài khoản", "Đổi nhân vật", "Tìm trận"];

    /// <summary>
    /// The path whose replies are being held back, or null. There is one at most, since Misfortune
    /// calls Relent before it starts anything new.
    /// </summary>
    string? heldPath;

    public Queue<string> Trail { get; } = [];

    public void Act()
    {
        if (badLine && random.Next(12) == 0) Misfortune();
        // The bounds are running totals out of 100: 62 presses, 8 clicks anywhere, 8 drags, 8
        // texts, 4 keys, 3 turns of the wheel, 1 pause and 6 waits.
        switch (random.Next(100))
        {
            case < 62: PressSomething(); break;
            case < 70: Do("click", () => game.Click(Anywhere())); break;
            case < 78: Drag(); break;
            case < 86: Write(); break;
            case < 90: Do("key", () => game.Press(Any(Enum.GetValues<Key>()), (Modifiers)random.Next(4))); break;
            case < 93: Do("wheel", () => game.Stage.Input.TurnWheel(random.Next(-20, 20))); break;
            case < 94: Do("away", () => game.Stage.SetPaused(true)); break;
            default: Do("wait", () => game.Sleep(random.NextDouble() * 4)); break;
        }
        // In a third of the cases no frame passes, so the next input arrives before the game has
        // reacted to this one.
        for (var frames = Any([0, 0, 1, 3, 12, 30]); frames > 0; frames--) game.Step();
        // Ends the "away" case, whose pause thus lasts for the frames just stepped.
        game.Stage.SetPaused(false);
    }

    /// <summary>Makes the line good again.</summary>
    public void Relent()
    {
        game.Wire.Meddler = null;
        if (heldPath is not null) game.Wire.Restore(heldPath);
        heldPath = null;
    }

    void PressSomething()
    {
        // Keeps the controls that would really receive a press: one covered by another node at its
        // aim point is left out.
        var controls = Sight.Of(game.Stage).FindAll(seen => seen.Node.Find<IPointerTarget>() is not null
            && game.Stage.Input.NodeAt(seen.Aim) == seen.Node);
        // Two times in three the ways out are ignored, or popups would close before much was done
        // in them.
        if (random.Next(3) > 0) controls.RemoveAll(seen => seen.Node.Name is "btnClose" or "btnOutside");
        if (controls.Count == 0) return;

        // By kind, or a board's cells and a list's rows would crowd out the buttons.
        var control = Any([.. Any([.. controls.GroupBy(seen => seen.Node.Name)])]);
        if (control.Node.FindBelow<Label>().Any(label => departures.Contains(label.Text)) && random.Next(4) > 0) return;
        Do($"press {control.Node.FindAbove<PopupBasic>()?.Node.Name}/{control.Node.Name}", () =>
        {
            game.Stage.Input.MovePointer(control.Aim);
            game.Stage.Input.PressPointer();
            // Now and then a long press, and below a second click straight after the first.
            if (random.Next(12) == 0) game.Sleep(0.7);
            game.Release();
            if (random.Next(8) == 0) game.Click(control.Aim);
        });
    }

    void Drag()
    {
        var from = Anywhere();
        Do("drag", () => game.Drag(from, from + Any([Vector2.UnitX, Vector2.UnitY]) * Any([-600, -115, 115, 600])));
    }

    void Write()
    {
        var text = Any(texts);
        Do($"type {text}", () => game.Type(text));
    }

    void Misfortune()
    {
        Relent();
        // A roll whose condition fails, or an 8 or 9, starts nothing, and the line simply stays
        // good after the Relent above.
        switch (random.Next(10))
        {
            case < 3:
                var mishap = Any(Survival.Mishaps);
                Do($"replies: {mishap.Name}", () => game.Wire.Meddler = _ => mishap.Answer());
                break;
            case < 5 when !game.Wire.Requests.IsEmpty:
                // Sorted, so that the same roll picks the same path whatever order the requests
                // came in.
                heldPath = Any([.. game.Wire.Requests.Select(request => request.Path).Distinct().Order()]);
                Do($"late: {heldPath}", () => game.Wire.Hold(heldPath));
                break;
            case 5 or 6:
                var stray = Any(StrayEvents.All);
                Do($"event {stray.Name} {stray.Payload}", () => StrayEvents.Send(game, stray));
                break;
            case 7 when SocketManager.socket is { IsConnected: true }:
                Do("cut", game.CutSocket);
                break;
        }
    }

    void Do(string what, Action input)
    {
        // Keeps the last twelve inputs. The entry is made before the input runs, so an input that
        // raises a fault is itself in the trail.
        if (Trail.Count == 12) Trail.Dequeue();
        Trail.Enqueue(what[..Math.Min(what.Length, 80)]);
        input();
    }

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Stage.CanvasSize;

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and reading that place would throw. Callers
    /// check first where a list could be empty.
    /// </summary>
    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
