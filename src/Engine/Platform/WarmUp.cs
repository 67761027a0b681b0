using System.Reflection;
using System.Runtime.CompilerServices;

namespace TamHe.Engine.Platform;

/// <summary>Does ahead, on other threads, the slow steps that would stall the first frame of a screen.</summary>
public static class WarmUp
{
    const BindingFlags Own = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    // Every record has them, and hardly one is ever called.
    static readonly HashSet<string> recordMembers =
        ["ToString", "PrintMembers", "Equals", "GetHashCode", "op_Equality", "op_Inequality", "Deconstruct", "<Clone>$"];

    /// <summary>Null until it has begun.</summary>
    public static Task? Work { get; private set; }

    /// <summary>Once in a process; later calls do nothing.</summary>
    /// <param name="prepare">The game's own steps, which follow the parsing of the art.</param>
    public static void Begin(Assembly game, Action prepare)
    {
        Work ??= Task.WhenAll(
            InBackground(ParseArt, prepare),
            InBackground(() => Compile(typeof(WarmUp).Assembly), () => Compile(game)));
    }

    static Task InBackground(params List<Action> steps) => Task.Factory.StartNew(
        () => steps.ForEach(Routine.Guard), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    static void ParseArt()
    {
        foreach (var sprite in Art.Files.SelectMany(file => Art.Sheet(file)!.Sprites)) sprite.Prepare();
    }

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
                if (!method.IsAbstract && !method.ContainsGenericParameters && !recordMembers.Contains(method.Name))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
