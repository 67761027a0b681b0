/*
 * Walks the stage with the point and the best hit so far held in fields, which At resets for each
 * query. Every match replaces the one before, so the last node visited wins.
 */
namespace TamHe.Engine.UI;

/// <summary>Finds the front-most node that catches the pointer at a screen point.</summary>
sealed class HitTest : SceneWalker
{
    Vector2 point;
    Node? hit;

    public Node? At(Stage stage, Vector2 screen)
    {
        (point, hit) = (screen, null);
        Walk(stage);
        return hit;
    }

    protected override bool Skips(Node node) => node.IgnoresPointer;

    protected override void Visit(Node node, in Matrix3x2 toScreen, float opacity)
    {
        // A transform without an inverse, such as a scale of zero, catches nothing.
        if (Catches(node) && Clip.Contains(point) && Matrix3x2.Invert(toScreen, out var toLocal)
            && node.Bounds.Contains(Vector2.Transform(point, toLocal)))
            hit = node;
    }

    static bool Catches(Node node)
    {
        foreach (var component in node.Components)
            if (component is IPointerTarget && component.IsRunning) return true;
        return node.BlocksPointer;
    }
}
