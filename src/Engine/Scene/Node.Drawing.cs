namespace TamHe.Engine.Scene;

public sealed partial class Node
{
    /// <summary>Multiplies down the tree.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Children are neither drawn nor hit outside this node's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Children lower on the screen are drawn over higher ones.</summary>
    public bool SortsByDepth { get; set; }

    /// <summary>The pointer stops here even though nothing on this node handles it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A screen that fills the canvas and cannot be seen through: what lies behind it is not drawn at all.</summary>
    public bool Covers { get; set; }

    /// <summary>Made of many pieces that seldom move apart, and so drawn as one picture whenever they rest.</summary>
    public bool Flattens { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    internal Node? Host { get; private set; }
    internal List<Node>? Guests { get; private set; }

    /// <summary>
    /// Draws this node just over a node of another branch, and only while that one is drawn; its parent and its place
    /// stay as they are. This is how a screen borrows a figure. Null gives it back.
    /// </summary>
    public void DrawOver(View? host)
    {
        Host?.Guests?.Remove(this);
        Host = host?.Node;
        if (Host is not null) (Host.Guests ??= []).Add(this);
    }

    // An insertion sort, because the order hardly changes between frames and ties must not flicker.
    internal void SortChildrenByDepth()
    {
        for (var i = 1; i < children.Count; i++)
            for (var j = i; j > 0 && children[j - 1].Position.Y < children[j].Position.Y; j--)
                (children[j - 1], children[j]) = (children[j], children[j - 1]);
    }
}
