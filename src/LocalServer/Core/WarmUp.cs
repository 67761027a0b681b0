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

        // Answers are mostly objects made on the spot; learning each shape took a first answer longer than writing it.
        foreach (var shape in AnswerShapes())
        {
            try
            {
                Wire.RehearseAnswer(shape);
            }
            catch (Exception error) when (error is NotSupportedException or InvalidOperationException or NullReferenceException)
            {
                // A member that cannot be written empty: this shape is learnt at its first answer, as before.
            }
        }
    }

    /// <summary>
    /// The shapes of the objects made on the spot, with the types of their members, as the code names them. Those made
    /// inside generic code cannot be named without its type arguments, and are left out.
    /// </summary>
    public static IEnumerable<Type> AnswerShapes()
    {
        var module = typeof(WarmUp).Module;
        for (var row = 1; ; row++)
        {
            Type named;
            try
            {
                named = module.ResolveType(TypeSpecTable | row);
            }
            catch (ArgumentOutOfRangeException)
            {
                yield break;
            }
            catch (ArgumentException)
            {
                continue;
            }
            if (named is { IsGenericType: true, ContainsGenericParameters: false } && named.Name.StartsWith("<>f__AnonymousType"))
                yield return named;
        }
    }

    // The metadata table of instantiated types, such as an object's shape with its members' types filled in.
    const int TypeSpecTable = 0x1B000000;
}
