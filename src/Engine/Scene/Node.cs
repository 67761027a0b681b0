/*
 * Keeps the scene tree and works out which nodes are shown. A node is shown when it is active and
 * is a root or has a shown parent, so one change can reach a whole branch. SetParent and Activate
 * both end in Refresh, which marks the affected nodes before it runs their components' hooks.
 * Destroy calls both before it flags the branch, because both ignore a destroyed node.
 */
namespace TamHe.Engine.Scene;

/// <summary>An object of the scene tree. Later children are drawn over earlier ones.</summary>
public sealed partial class Node : View
{
    readonly List<Node> children = [];
    bool isRoot;

    public Node(string name = "")
    {
        Node = this;
        Name = name;
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    internal List<Node> ChildList => children;
    internal List<Component> Components { get; } = [];
    internal bool Active { get; private set; } = true;
    internal bool Shown { get; private set; }
    internal bool Destroyed { get; private set; }

    internal static Node Root(string name) => new(name) { isRoot = true, Shown = true };

    /// <summary>Puts a component on this node. On a shown node its hooks run at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        Components.Add(component);
        // The first measurable component and the first layout keep these places; later ones are
        // attached without replacing them.
        Content ??= component as IMeasurable;
        Layout ??= component as Layout;
        component.Sync();
        return component;
    }

    /// <summary>Makes a view the last child, keeping its local placement.</summary>
    public T Add<T>(T child) where T : View
    {
        child.Node.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || Destroyed) return;
        // IsWithin is also true of the node itself. A loop in the tree would leave walks up
        // through Parent without an end.
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Name} cannot hold itself.");

        // Read while the old parent still applies, since the result depends on Parent.
        var world = WorldPosition;
        Parent?.children.Remove(this);
        Parent?.InvalidateArrangement();
        Parent = parent;
        parent?.children.Add(this);
        Resize();
        if (keepWorldPosition) WorldPosition = world;
        // Resize returns early when the size stays the same, so the new parent's layout has to
        // learn of its child here.
        InvalidateLayout();
        Refresh();
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            // The node is already out of the list, so Count means the end: of three children two
            // remain, and int.MaxValue clamps to 2.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateArrangement();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void HideChildren()
    {
        // A copy, because hiding runs hooks that may change the list.
        foreach (var child in children.ToArray()) child.Activate(false);
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            // Pushed last to first, so that the first child is popped next.
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public void Destroy()
    {
        if (Destroyed) return;
        Activate(false);
        SetParent(null);
        var doomed = Subtree().ToArray();
        foreach (var node in doomed)
        {
            node.Destroyed = true;
            node.DrawOver(null);
        }
        foreach (var component in doomed.SelectMany(node => node.Components).ToArray()) component.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Activate(bool value)
    {
        if (Active == value || Destroyed) return;
        Active = value;
        InvalidateLayout();
        Refresh();
    }

    // All flags settle before any hook runs, so a hook may show, hide or move anything. Children go first, so that a
    // screen finds its widgets ready.
    void Refresh()
    {
        var shown = Active && (isRoot || Parent is { Shown: true });
        if (shown == Shown) return;

        var affected = new List<Component>();
        Mark(shown, affected);
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.Sync();
    }

    void Mark(bool shown, List<Component> affected)
    {
        Shown = shown;
        // An inactive child is already not shown, nor is anything below it, so its branch needs no
        // change.
        foreach (var child in children)
            if (child.Active) child.Mark(shown, affected);
        affected.AddRange(Components);
    }
}
