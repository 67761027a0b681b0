using System.Runtime.InteropServices;

namespace TamHe.Desktop;

/// <summary>Whether someone reads what the game prints. On Windows the game has no console of its own.</summary>
static partial class Terminal
{
    const int ParentProcess = -1;

    /// <summary>On Windows, takes over the console of the command line that started the game, if any.</summary>
    public static bool Attach()
    {
        if (OperatingSystem.IsWindows()) return AttachConsole(ParentProcess);
        return !OperatingSystem.IsMacOS() || !Console.IsErrorRedirected;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
