using System.Runtime.CompilerServices;

namespace TamHe.LocalServer.Core;

/// <summary>
/// What the first call of each kind would otherwise do while a player waits for its reply: read the content files into
/// the features' static fields, and learn how each kind of record is stored. Done once a process, on a worker.
/// </summary>
static class WarmUp
{
    static readonly Lazy<Task> once = new(() => Task.Run(Run));

    public static void Begin() => _ = once.Value;

    static void Run()
    {
        var types = typeof(WarmUp).Assembly.GetTypes();

        // Each static field holds content or constants, so reading it sooner than asked changes nothing.
        foreach (var type in types.Where(type => type.TypeInitializer is not null && !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        foreach (var kind in types.Where(type => type.IsSubclassOf(typeof(Record)) && !type.IsAbstract))
            Wire.Rehearse(kind);
    }
}
