using System.Runtime.InteropServices;

namespace TamHe.Desktop.Windowing;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    // Anything less, and the buffers that every frame takes and returns would each be asked of the system.
    const int LargeBlock = 72 << 10, Reserve = 4 << 20;

    /// <summary>
    /// Pictures come and go in large blocks. Left to itself, Linux's usual allocator learns to keep such blocks when they
    /// are freed, and the process never shrinks. Other systems have no such function, nor the habit.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, Reserve);
    }
}
