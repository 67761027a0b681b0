namespace TamHe.Game.Account.Figures;

/// <summary>A monster or a boss as a fighter.</summary>
sealed class EnemyUI : PlayerUI
{
    public override void SetInfo(string? avatar)
    {
        base.SetInfo(avatar);
        ani.Get<SpriteView>().Sprite = null;
        ani.Controller = AnimatorManager.GetAnimator(avatar);
    }

    /// <summary>The stranger who stands in while an opponent is being found.</summary>
    public void SetAvatarSearch()
    {
        SetInfo("Search");
        SetActiveUI(false);
    }

    public override void PlayHit() => ani.SetTrigger(STRING_ANIPLAYER.HIT);

    public override void PlayAttack(Vector2 position) => ani.SetTrigger(STRING_ANIPLAYER.ATTACK);

    protected override View BuildBody() => Figure();
}
