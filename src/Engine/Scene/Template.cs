using System.Collections.Concurrent;
using System.Reflection;

namespace TamHe.Engine.Scene;

/// <summary>A recipe for a node and its children.</summary>
/// <param name="kind">The component whose own template it is, if it is one's.</param>
public sealed class Template(Func<View> build, Type? kind = null)
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> viewFields = [];

    public static Template Of<T>() where T : Component, new() => new(Make<T>, typeof(T));

    public bool Makes<T>() where T : Component => kind?.IsAssignableTo(typeof(T)) ?? false;

    /// <summary>Builds a component's own template off stage, to be nested in another.</summary>
    public static T Make<T>() where T : Component, new() => Make(new T());

    public static T Make<T>(T component) where T : Component
    {
        var node = component.BuildView()?.Node ?? new Node();
        NameAfterFields(component, node);
        node.Name = component.GetType().Name;
        return node.Attach(component);
    }

    /// <summary>Builds the template off stage, so that no hook runs yet.</summary>
    public Node Build() => build().Node;

    /// <summary>Builds the template and puts it on stage: in the world, unless a parent is given.</summary>
    public Node Create(Node? parent = null) => (parent ?? Stage.Current.World).Add(Build());

    // Scripts and tests reach a control by the name of the field that holds it.
    static void NameAfterFields(Component component, Node root)
    {
        foreach (var field in ViewFields(component.GetType()))
            if (field.GetValue(component) is View { Node: { } node } && node != root && node.IsWithin(root))
                node.Name = field.Name.Split('<', '>') is [_, var property, _] ? property : field.Name;
    }

    static FieldInfo[] ViewFields(Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type == typeof(Component)) return [];
        return viewFields.GetOrAdd(type, static type =>
            [.. ViewFields(type.BaseType!), .. type.GetFields(own).Where(f => f.FieldType.IsAssignableTo(typeof(View)))]);
    }
}
