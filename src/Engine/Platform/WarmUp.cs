using System.Reflection;
using System.Runtime.CompilerServices;
using TamHe.Engine.Net;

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
    /// <param name="prepare">The game's own steps, in order, which follow the parsing of the art.</param>
    public static void Begin(Assembly game, params Action[] prepare)
    {
        Work ??= Task.WhenAll(
            InBackground([ParseArt, .. prepare]),
            InBackground(() => Compile(typeof(WarmUp).Assembly), () => Compile(game), () => JsonMapper.Learn(game)));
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
            // A generic class, such as the closure of a generic method, has one body for all classes it is given.
            Type[] classArguments = type.IsGenericTypeDefinition ? Shared(type.GetGenericArguments()) ?? [] : [];
            if (type.IsGenericTypeDefinition && classArguments.Length == 0) continue;
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (method.IsAbstract || recordMembers.Contains(method.Name)) continue;
                if (!method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
                else if (method.IsGenericMethodDefinition && Shared(method.GetGenericArguments()) is { } methodArguments)
                    Prepare(method, [.. classArguments, .. methodArguments]);
                else if (!method.IsGenericMethodDefinition && classArguments.Length > 0) Prepare(method, classArguments);
            }
            if (type.IsValueType && typeof(IAsyncStateMachine).IsAssignableFrom(type)) CompileAsync(type);
        }
    }

    /// <summary>
    /// Classes for generic parameters: the body compiled for them is the one that every use with a class shares, such as a
    /// template's lookup of the component it makes. Null where a parameter must be a struct or of an interface.
    /// </summary>
    static Type[]? Shared(Type[] parameters)
    {
        var shared = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            var attributes = parameter.GenericParameterAttributes;
            if (attributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)) return null;
            var constraints = parameter.GetGenericParameterConstraints();
            if (constraints.Any(constraint => constraint.IsInterface || constraint.ContainsGenericParameters)) return null;
            var chosen = constraints.FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object);
            if (attributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)
                && (chosen.IsAbstract || chosen.GetConstructor(Type.EmptyTypes) is null))
                return null;
            shared[i] = chosen;
        }
        return shared;
    }

    /// <summary>
    /// Each async method's state machine has the builder's methods made for it alone, and those are most of what the first
    /// call of such a method compiles: the builder's own, those of the builder it wraps, and the box that carries the
    /// machine once it first waits.
    /// </summary>
    static void CompileAsync(Type machine)
    {
        var fields = machine.GetFields(Own);
        if (fields.FirstOrDefault(field => field.Name == "<>t__builder")?.FieldType is not { ContainsGenericParameters: false } builder)
            return;
        Type[] awaiters = [.. fields.Where(field => field.Name.StartsWith("<>u__")).Select(field => field.FieldType)
            .Where(awaiter => !awaiter.ContainsGenericParameters).Distinct()];
        foreach (var layer in Layers(builder))
        {
            foreach (var method in layer.GetMethods(Own).Where(method => method.IsGenericMethodDefinition))
            {
                Type[][] instantiations = method.Name switch
                {
                    "Start" or "GetStateMachineBox" => [[machine]],
                    "AwaitOnCompleted" or "AwaitUnsafeOnCompleted" => [.. awaiters.Select(awaiter => method.GetGenericArguments().Length == 1 ? new[] { awaiter } : [awaiter, machine])],
                    _ => [],
                };
                foreach (var instantiation in instantiations) Prepare(method, [.. layer.GetGenericArguments(), .. instantiation]);
            }
            if (layer.GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic) is not { } box) continue;
            Type[] arguments = [.. layer.GetGenericArguments(), machine];
            var made = box.MakeGenericType(arguments);
            foreach (var method in made.GetMethods(Own).Concat<MethodBase>(made.GetConstructors(Own)))
                if (method is { IsAbstract: false, ContainsGenericParameters: false }) Prepare(method, arguments);
        }
        if (builder.Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore")?.GetMethod("Start") is { } start)
            Prepare(start, [machine]);
    }

    /// <summary>A builder and the builders it is made of, such as the one for tasks that a builder of plain tasks wraps.</summary>
    static IEnumerable<Type> Layers(Type builder) => builder
        .GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
        .Select(field => field.FieldType switch
        {
            { IsValueType: true, Name: var name } when name.Contains("MethodBuilder") => field.FieldType,
            // A builder that keeps a task makes it with the builder of such tasks.
            { IsGenericType: true } task when task.GetGenericTypeDefinition() == typeof(Task<>) =>
                typeof(AsyncTaskMethodBuilder<>).MakeGenericType(task.GetGenericArguments()),
            _ => null,
        })
        .OfType<Type>().Where(inner => inner != builder).SelectMany(Layers).Prepend(builder);

    // The type's arguments come before the method's. A method refuses an awaiter that does not fit it.
    static void Prepare(MethodBase method, Type[] arguments)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(type => type.TypeHandle)]);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or NotSupportedException)
        {
        }
    }
}
