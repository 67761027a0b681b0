namespace TamHe.Engine.Scene;

/// <summary>The values of a stage's <see cref="StageLocal{T}"/>s, by slot. Used on the stage's own thread.</summary>
sealed class StageLocals
{
    static int slots;
    object?[] values = new object?[64];

    public static int NewSlot() => Interlocked.Increment(ref slots) - 1;

    public ref object? this[int slot]
    {
        get
        {
            if (slot >= values.Length) Array.Resize(ref values, Math.Max(slot + 1, values.Length * 2));
            return ref values[slot];
        }
    }
}
