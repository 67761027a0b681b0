using TamHe.Game.App.Drawings;
using TamHe.Game.Battle;

namespace TamHe.Game.Account.Figures;

partial class PlayerUI
{
    const float Reach = BOARDGAME.Space2PAttack, LungeSeconds = 0.5f, GlideSeconds = 0.12f, FlinchSeconds = 0.5f;
    const float FallSeconds = 0.7f, FallenOpacity = 0.3f;

    Vector2 posStart;
    bool isAway, isFallen;

    public virtual void PlayHit()
    {
        AudioManager.instance.Play(AUDIO_NAME.Beaten);

        // It reels furthest as the attacker's swing lands.
        Tween(FlinchSeconds, t => drawing.Node.Rotation = drawing.Node.Scale.X * 15 * Ease.Wave(t), Ease.InOut).Forget();
    }

    /// <summary>A fighter without health leans back and fades, and rises again if it is revived.</summary>
    public void SetFallen(bool fallen)
    {
        if (fallen == isFallen) return;
        isFallen = fallen;
        Tween(FallSeconds, t => ShowFall(fallen ? t : 1 - t), Ease.InOut).Forget();
    }

    /// <summary>Lunges at a world point, stopping short of it on this fighter's own side.</summary>
    public virtual void PlayAttack(Vector2 position)
    {
        var home = isAway ? posStart : Node.WorldPosition;
        var target = position with { X = position.X + (home.X > position.X ? Reach : -Reach) };
        playerTestMono?.MoveToAttack(target.X, target.Y);
        MoveToAttack(target);
        After(LungeSeconds, MoveToStart);
        AudioManager.instance.Play(AUDIO_NAME.Attack);

        if (bodyTrangPhuc is null || Poses.Attacks.FirstOrDefault(bodyTrangPhuc.HasAniVuKhi) is not { } key) return;
        ani.SetTrigger(key);
        SetAnimation(key);
    }

    public void MoveToAttack(Vector2 position)
    {
        if (!isAway) posStart = Node.WorldPosition;
        isAway = true;
        MoveTo(position);
    }

    public void MoveToStart()
    {
        if (isAway) MoveTo(posStart);
        isAway = false;
    }

    public void SetStatusAnimation(bool isPause) => ani.Enabled = !isPause;

    public void SetAnimation(string key) => bodyTrangPhuc?.currentAnimation = key;

    public void UpdateSprite(int frameIndex) => bodyTrangPhuc?.UpdateSprite(frameIndex);

    // The fighter is there at once; its drawing catches up, and its name and bars stay where they are read.
    void MoveTo(Vector2 position)
    {
        var (labels, body) = (tfCanvas.WorldPosition, tfBody.WorldPosition);
        Node.WorldPosition = position;
        (tfCanvas.WorldPosition, tfBody.WorldPosition) = (labels, body);
        var behind = tfBody.AnchoredPosition;
        Tween(GlideSeconds, t => tfBody.AnchoredPosition = behind * (1 - t), Ease.Out).Forget();
    }

    void ShowFall(float depth) =>
        (tfBody.Rotation, tfBody.Opacity) = (drawing.Node.Scale.X * 18 * depth, float.Lerp(1, FallenOpacity, depth));

    // A match may end in the middle of a lunge or a freeze, and the next borrower must not find it so.
    void ComeToRest()
    {
        MoveToStart();
        (tfBody.AnchoredPosition, drawing.Node.Rotation) = (Vector2.Zero, 0);
        isFallen = false;
        ShowFall(0);
        bodyTrangPhuc?.SetAniStand();
        SetStatusAnimation(isPause: false);
    }
}
