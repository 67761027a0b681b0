namespace TamHe.Game.World;

/// <summary>Moves the camera rig after the avatar, within the bounds of the room.</summary>
sealed class CameraFollowPlayer : Component
{
    Node? playerTaget;
    Vector2 positionLimit, posMax, posMin;
    float camHeight, camWidth;

    public static CameraFollowPlayer instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<CameraFollowPlayer> instanceSlot = new();

    /// <summary>The share of the distance to the avatar that is made up in a second.</summary>
    public float smoothSpeed { get; set; } = 7;

    /// <summary>The room is wider than the view.</summary>
    public bool IsChangePosX { get; private set; }

    Node tfRoot => Node;

    /// <summary>Without a target the rig goes back to the origin.</summary>
    public void SetPlayerTaget(Node? target) => (playerTaget, Enabled) = (target, true);

    public void SetPositionMaxMin(Node tfMax, Node tfMin)
    {
        (posMax, posMin) = (tfMax.WorldPosition, tfMin.WorldPosition);
        IsChangePosX = camWidth < posMax.X - posMin.X;
        if (!IsChangePosX) positionLimit.X = 0;
        UpdateCameraBounds();
    }

    public void UpdateCameraBounds()
    {
        var camera = Stage.Current.Camera;
        camHeight = 2 * camera.HalfHeight;
        camWidth = camHeight * camera.Aspect;
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Enabled = false;
        UpdateCameraBounds();
    }

    protected override void OnFixedStep()
    {
        if (playerTaget?.IfAlive() is not { } target)
        {
            (tfRoot.Position, Enabled) = (Vector2.Zero, false);
            return;
        }

        var wanted = Vector2.Lerp(tfRoot.Position, target.WorldPosition, Math.Clamp(smoothSpeed * Clock.FixedDeltaTime, 0, 1));
        var half = new Vector2(camWidth, camHeight) / 2;

        // In a room smaller than the view the lower limit wins.
        var inside = Vector2.Max(posMin + half, Vector2.Min(posMax - half, wanted));
        tfRoot.Position = positionLimit = new(IsChangePosX ? inside.X : positionLimit.X, inside.Y);
    }
}
