using TamHe.Game.Battle.Effects;

namespace TamHe.Game.Battle.Skills;

/// <summary>A crackling line that grows from one object to another.</summary>
sealed class DrawUILine : Component
{
    Image lineImage = null!;
    float fullLength, currentLength;

    public float speed { get; init; } = 200;
    public bool EndDraw { get; private set; }

    /// <summary>Both ends are siblings of the line.</summary>
    public void SetRectTransform(Node start, Node targetEnd)
    {
        var way = targetEnd.Position - start.Position;
        Node.Position = start.Position;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
        (fullLength, EndDraw) = (way.Length(), false);
        Draw(0);
    }

    protected override View Build() =>
        Group(lineImage = Picture(ArtNames.Battle.Fx.Bolt).Pivoted(Anchor.Bottom)
            .Playing(new Clip(0.14f, loops: true).Track((node, t) => node.Scale = new(t < 0.5f ? 1 : -1, 1))));

    protected override void OnUpdate()
    {
        if (currentLength < fullLength) Draw(Math.Min(fullLength, currentLength + speed * Clock.DeltaTime));
        else EndDraw = true;
    }

    // The picture repeats along the line, so that a long leap is as jagged as a short one.
    void Draw(float length)
    {
        lineImage.Node.Height = currentLength = length;
        lineImage.Repeat = new Rect(0, 0, 1, length / lineImage.Sprite!.Frame.Height);
    }
}
