/*
 * Runs a script under Node, which must be on the path, and hands its output to a test line by
 * line.
 */
using System.Diagnostics;
using System.Text;

namespace TamHe.Interop.Tests;

/// <summary>One of this folder's scripts, running until it is disposed.</summary>
sealed class NodeScript(string file, params string[] arguments) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Process process = Process.Start(new ProcessStartInfo(
        "node", [Path.Combine(AppContext.BaseDirectory, file), .. arguments])
    {
        RedirectStandardOutput = true,
        StandardOutputEncoding = Encoding.UTF8,
    })!;

    /// <summary>
    /// A silent script ends in a TimeoutException, one that has exited in an EndOfStreamException,
    /// so no test hangs.
    /// </summary>
    public async Task<string> ReadLine() =>
        await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? throw new EndOfStreamException($"{file} ended.");

    public void Dispose()
    {
        process.Kill();
        // Kill only asks for the end; this waits for it.
        process.WaitForExit();
    }
}
