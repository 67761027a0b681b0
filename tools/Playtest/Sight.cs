namespace TamHe.Playtest;

/// <summary>A node on the screen: all of its rectangle, and the part that is not clipped away.</summary>
public sealed record Sighting(Node Node, Rect Whole, Rect Visible)
{
    public string? Text => Node.Find<Label>() is { IsRunning: true } label ? label.VisibleText : null;

    /// <summary>Where a player would aim. A node without a size is aimed at where it stands.</summary>
    public Vector2 Aim => Visible.IsEmpty ? Whole.Center : Visible.Center;

    public bool Matches(string target) => target.StartsWith('#') ? Sight.IsNamed(Node, target) : Text?.Contains(target) ?? false;
}

/// <summary>What is on the screen, front-most first.</summary>
public sealed class Sight : SceneWalker
{
    readonly List<Sighting> seen = [];

    public static List<Sighting> Of(Stage stage)
    {
        var sight = new Sight();
        sight.Walk(stage);
        sight.seen.Reverse();
        return sight.seen;
    }

    /// <summary>"#btnClose" names a node; "#UIShop/btnClose" names one anywhere below another.</summary>
    public static bool IsNamed(Node node, string target)
    {
        if (node.Name.Length == 0 || !target.EndsWith(node.Name)) return false;
        var names = new Stack<string>(target[1..].Split('/'));
        if (node.Name != names.Pop()) return false;
        for (var above = node.Parent; above is not null && names.Count > 0; above = above.Parent)
            if (above.Name == names.Peek()) names.Pop();
        return names.Count == 0;
    }

    /// <summary>Each visible text and control, back to front, in canvas pixels from the top left.</summary>
    public static string Dump(Stage stage) => string.Join('\n',
        from sighting in Enumerable.Reverse(Of(stage))
        let node = sighting.Node
        let text = sighting.Text
        let isControl = node.Find<IPointerTarget>() is not null
        let isScreen = node.Find<PopupBasic>() is not null
        where isControl || isScreen || text is { Length: > 0 }
        let kind = isScreen ? "screen"
            : node.Find<Control>() is { Interactable: false } ? "disabled"
            : isControl ? "control" : "text"
        let box = sighting.Whole
        select $"{kind,-8} [{box.X:0} {Stage.CanvasSize.Y - box.Max.Y:0} {box.Width:0} {box.Height:0}]"
            + (node.Name.Length > 0 ? $" #{node.Name}" : "")
            + (text is { Length: > 0 } ? $" \"{text.ReplaceLineEndings("\\n")}\"" : ""));

    protected override void Visit(Node node, in Matrix3x2 toScreen, float opacity)
    {
        var whole = node.Bounds.Transform(toScreen);
        if (whole.IsEmpty ? Clip.Contains(whole.Center) : whole.Overlaps(Clip)) seen.Add(new(node, whole, whole.Intersect(Clip)));
    }
}
