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
        {
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
                if (!method.IsAbstract && !method.ContainsGenericParameters && !recordMembers.Contains(method.Name))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            if (type.IsValueType && typeof(IAsyncStateMachine).IsAssignableFrom(type)) CompileAsync(type);
        }
    }

    /// <summary>
    /// Each async method's state machine has the builder's methods made for it alone, and those are most of what the first
    /// call of such a method compiles.
    /// </summary>
    static void CompileAsync(Type machine)
    {
        var fields = machine.GetFields(Own);
        if (fields.FirstOrDefault(field => field.Name == "<>t__builder")?.FieldType is not { ContainsGenericParameters: false } builder)
            return;
        var awaiters = fields.Where(field => field.Name.StartsWith("<>u__")).Select(field => field.FieldType)
            .Where(awaiter => !awaiter.ContainsGenericParameters).Distinct();
        foreach (var method in builder.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            Type[][] instantiations = method.Name switch
            {
                "Start" => [[machine]],
                "AwaitOnCompleted" or "AwaitUnsafeOnCompleted" => [.. awaiters.Select(awaiter => new[] { awaiter, machine })],
                _ => [],
            };
            // The builder's own type arguments come before the method's. An awaiter that does not fit a method is refused.
            foreach (var instantiation in instantiations)
            {
                try
                {
                    var types = builder.GetGenericArguments().Concat(instantiation).Select(type => type.TypeHandle);
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. types]);
                }
                catch (ArgumentException)
                {
                }
            }
        }
    }
}
