namespace TamHe.Engine.Scene;

/// <summary>
/// A value that each stage keeps for itself: what a game would otherwise hold in a static field. Each stage starts from
/// its own initial value, so two games in one process see nothing of each other's. Where no stage runs, as in a test of a
/// model alone, it reads as its initial value and cannot be written.
/// </summary>
public sealed class StageLocal<T>(Func<T> initial)
{
    readonly int slot = StageLocals.NewSlot();

    public StageLocal() : this(static () => default!) { }

    /// <summary>The current stage's value.</summary>
    public T Value
    {
        get => Stage.Running is { } stage ? CellOf(stage).Value : initial();
        set => CellOf(Stage.Running ?? throw new InvalidOperationException("No stage is running here.")).Value = value;
    }

    Box CellOf(Stage stage) => (Box)(stage.Locals[slot] ??= new Box(initial()));

    // A value type is kept unboxed, so that a write is only a store.
    sealed class Box(T value)
    {
        public T Value = value;
    }
}
