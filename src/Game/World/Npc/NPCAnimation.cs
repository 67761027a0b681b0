namespace TamHe.Game.World.Npc;

/// <summary>An idle loop for the sprite on its node. The <see cref="AnimationManager"/> drives it.</summary>
class NPCAnimation(IEnumerable<Sprite> frames) : Component
{
    List<Sprite> idleFrames = [.. frames];
    SpriteView spriteRenderer = null!;
    float lastFrameTime;
    int frameIndex;

    public float FPS { get; init; } = 6;

    public virtual void UpdateAnimation(float now)
    {
        if (!spriteRenderer.IsInSight || idleFrames.Count == 0 || now - lastFrameTime <= 1 / FPS) return;
        frameIndex = (frameIndex + 1) % idleFrames.Count;
        (spriteRenderer.Sprite, lastFrameTime) = (idleFrames[frameIndex], now);
    }

    public void SetSprite(IReadOnlyList<Sprite>? sprites)
    {
        if (sprites is null or []) return;
        idleFrames = [.. sprites];
        if (sprites is not [var still]) return;
        spriteRenderer.Sprite = still;
        AnimationManager.instance.RemoveNPC(this);
    }

    // For templates and clips that set the frame; the game's own code only lets it run.
    public void SetIndexFrame(int index) => frameIndex = index;

    protected override void OnCreate() => spriteRenderer = Get<SpriteView>();

    protected override void OnShown() => AnimationManager.instance.AddNPCAnimatino(this);

    protected override void OnHidden() => AnimationManager.instance.RemoveNPC(this);
}
