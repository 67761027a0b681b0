namespace TamHe.Engine.UI;

/// <summary>Content that a node can take its size from.</summary>
public interface IMeasurable
{
    Vector2 Measure(float availableWidth);
}
