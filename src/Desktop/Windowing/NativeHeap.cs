using System.Runtime.InteropServices;

namespace TamHe.Desktop.Windowing;

static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;

    // Anything less, and the buffers that every frame takes and returns would each be asked of the system.
    const int LargeBlock = 72 << 10, Reserve = 4 << 20;

    // By default each thread that allocates may get a pool of its own, up to eight for every core, and each pool keeps
    // what its thread freed. Rasters are made on whichever worker is free, so the pools' leftovers add up to megabytes.
    // The runtime's own threads have made a few pools before the game can ask, and those stay; asking for at most two
    // means that every later thread shares them, which costs the workers no measurable time.
    const int Arenas = 2;

    // Two seconds apart at sixty frames a second, a pass takes a millisecond or so on a worker and seldom meets a frame's
    // allocations; five seconds apart, what a screen's opening left behind was still held several megabytes deep.
    const int FramesBetweenTrims = 120;

    static readonly Trimmer trimmer = new();
    static delegate* unmanaged<nuint, int> trim;
    static int frames, trimming;

    /// <summary>
    /// Pictures come and go in large blocks. Left to itself, Linux's usual allocator learns to keep such blocks when they
    /// are freed, and keeps a pool for each thread, so the process never shrinks. Other systems have no such function,
    /// nor the habit.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!NativeLibrary.TryGetExport(program, "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, Reserve);
        setOption(MostArenas, Arenas);
        if (NativeLibrary.TryGetExport(program, "malloc_trim", out address)) trim = (delegate* unmanaged<nuint, int>)address;
    }

    /// <summary>
    /// Now and then, on a worker, gives back the free pages that lie between blocks still in use: the allocator returns
    /// only what lies at the end of its pools, and the small leftovers of making art and opening screens come to some
    /// fifteen megabytes.
    /// </summary>
    public static void AfterFrame()
    {
        if (trim == null || ++frames % FramesBetweenTrims != 0 || Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(trimmer, preferLocal: false);
    }

    // One work item for every pass, so that a screen at rest allocates nothing for it.
    sealed class Trimmer : IThreadPoolWorkItem
    {
        public void Execute()
        {
            trim(0);
            Volatile.Write(ref trimming, 0);
        }
    }
}
