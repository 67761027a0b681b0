using System.Runtime.InteropServices;

namespace TamHe.Desktop.Windowing;

static unsafe class NativeHeap
{
    const int MapThreshold = -3, LargeBlock = 48 << 10;

    /// <summary>
    /// Pictures come and go in large blocks. Left to itself, Linux's usual allocator learns to keep such blocks when they
    /// are freed, and the process never shrinks. Other systems have no such function, nor the habit.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, LargeBlock);
    }
}
