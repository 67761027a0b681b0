namespace TamHe.Engine.Scene;

/// <summary>A node, or a component standing for the node it is on. Templates nest either kind.</summary>
public abstract class View
{
    public Node Node { get; internal set; } = null!;

    /// <summary>The node's own switch, whatever its parents' say.</summary>
    public bool IsActive => Node.Active;

    /// <summary>On stage, with the node and all its parents active.</summary>
    public bool IsShown => Node.Shown;

    public bool IsDestroyed => Node.Destroyed;

    public virtual void SetActive(bool value) => Node.Activate(value);

    /// <summary>The first component of a type on the same node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Node.Components)
            if (component is T match) return match;
        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Node.Name} has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then on each parent in turn.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Node.Parent?.FindAbove<T>();

    /// <summary>Looks on this node and all below it, hidden ones included, in drawing order.</summary>
    public IEnumerable<T> FindBelow<T>() => Node.Subtree().SelectMany(node => node.Components.OfType<T>());
}
