namespace TamHe.Game.Story.Maps;

/// <summary>The waypoints between two nodes. A walk goes straight from one to the next, in either direction.</summary>
sealed class BezierPath(string from, string to) : Component
{
    readonly Template objNodeInstall = new(() => new Node());

    public string IDNodeFrom => from;
    public string IDNodeTo => to;
    public List<Node> controlPoints { get; } = [];

    // For drawing a path by hand; the campaign only follows the paths it has.
    /// <param name="position">In the world.</param>
    public void AddPoint(Vector2 position)
    {
        Log.Info(position.ToString());
        var point = objNodeInstall.Create(Node);
        point.WorldPosition = position;
        controlPoints.Add(point);
    }

    public void Clear()
    {
        foreach (var child in controlPoints.Union(Node.Children).ToArray()) child.Destroy();
        controlPoints.Clear();
    }
}
