namespace TamHe.Engine.Scene;

/// <summary>
/// Visits the visible nodes in drawing order. Drawing, hit-testing and inspection all go through it, so they cannot
/// disagree about what is in front.
/// </summary>
public abstract class SceneWalker
{
    // Badges and outlines reach a little outside the cell that holds them.
    const float CullMargin = 60;

    Matrix3x2 view;

    // Until the walk reaches this node, all that it meets would be painted over.
    Node? cover;

    /// <summary>The part of the screen that the node being visited is confined to.</summary>
    protected Rect Clip { get; private set; }

    protected void Walk(Stage stage)
    {
        Clip = new Rect(Vector2.Zero, Stage.CanvasSize);
        cover = FrontCover(stage.Canvas, depth: 2);
        view = stage.Camera.WorldView;
        Walk(stage.World, view, 1);
        view = Camera.CanvasView;
        Walk(stage.Canvas, view, 1);
    }

    protected abstract void Visit(Node node, in Matrix3x2 toScreen, float opacity);

    /// <summary>True if a node that <see cref="Node.Flattens"/> has been dealt with whole, with all below it.</summary>
    protected virtual bool VisitAsOne(Node node, in Matrix3x2 toScreen, float opacity) => false;

    protected virtual bool Skips(Node node) => false;

    protected virtual void BeginClip() { }

    protected virtual void EndClip() { }

    static Node? FrontCover(Node node, int depth)
    {
        if (!node.Shown || node.Opacity < 1 || node.Scale != Vector2.One && node.Parent is not null) return null;
        if (node.Covers) return node;
        for (var i = node.ChildList.Count - 1; depth > 0 && i >= 0; i--)
            if (FrontCover(node.ChildList[i], depth - 1) is { } found) return found;
        return null;
    }

    void Walk(Node node, in Matrix3x2 parentToScreen, float opacity)
    {
        if (node == cover) cover = null;
        if (cover is not null && !cover.IsWithin(node)) return;

        opacity *= node.Opacity;
        if (!node.Shown || opacity <= 0 || Skips(node)) return;

        var toScreen = node.LocalMatrix * parentToScreen;
        if (node.IsArranged && !node.Bounds.Transform(toScreen).Inflate(CullMargin).Overlaps(Clip)) return;

        if (node.Flattens && VisitAsOne(node, toScreen, opacity)) return;

        Visit(node, toScreen, opacity);
        if (node.Clips) WalkClipped(node, toScreen, opacity);
        else WalkChildren(node, toScreen, opacity);

        if (node.Guests is null) return;
        foreach (var guest in node.Guests)
            if (guest.Parent is { } parent) Walk(guest, parent.WorldMatrix * view, opacity);
    }

    void WalkClipped(Node node, in Matrix3x2 toScreen, float opacity)
    {
        var outer = Clip;
        Clip = outer.Intersect(node.Bounds.Transform(toScreen));
        if (!Clip.IsEmpty)
        {
            BeginClip();
            WalkChildren(node, toScreen, opacity);
            EndClip();
        }
        Clip = outer;
    }

    void WalkChildren(Node node, in Matrix3x2 toScreen, float opacity)
    {
        if (node.SortsByDepth) node.SortChildrenByDepth();
        foreach (var child in node.ChildList)
            if (child.Host is null) Walk(child, toScreen, opacity);
    }
}
