/*
 * Compares the rounded top inset with the last one applied on every update, and moves the node
 * down again only when it has changed.
 */
namespace TamHe.Game.App.Typing;

/// <summary>Keeps its panel below the screen's top inset.</summary>
sealed class SafeAreaYOnly : Component
{
    int lastInset;

    static int Inset => (int)MathF.Round(SafeAreaUtils.GetInsetHeight());

    protected override void OnCreate() => Apply();

    protected override void OnUpdate()
    {
        if (Inset != lastInset) Apply();
    }

    void Apply() => Node.AnchoredPosition = Node.AnchoredPosition with { Y = -(lastInset = Inset) };
}
