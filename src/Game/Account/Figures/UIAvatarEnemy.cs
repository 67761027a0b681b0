/*
 * Shows a monster by changing the animation controller on a single picture. OnCreate installs an
 * empty controller, and SetAvatar installs the monster's over it; both go through Install, whose
 * field also tells that creation is done.
 */
namespace TamHe.Game.Account.Figures;

/// <summary>A monster's portrait, fitted to whatever size it is given.</summary>
sealed class UIAvatarEnemy : UIAvatar
{
    readonly Animator aniEnemy = new(new AnimationController());
    AnimationController? aniOverrControllerEnemy;

    public override void SetAvatar(string? avatar) => Routine.Start(async () =>
    {
        // Without this wait, an early call would have its monster replaced by the empty controller
        // from OnCreate.
        await Clock.Until(() => aniOverrControllerEnemy is not null, WhileAlive);
        if (AnimatorManager.GetAnimator(avatar) is { } monster) Install(monster);
    });

    /// <summary>A monster wears nothing.</summary>
    public override void SetAvatar(IReadOnlyList<ItemInfoModel> data) { }

    public override void PauseAnimation() => aniEnemy.Enabled = false;

    public override void PlayAnimation() => aniEnemy.Enabled = true;

    protected override View Build() => Group(Icon(0).Fill().With(aniEnemy)).Sized(320);

    protected override void OnCreate()
    {
        // The base call records the place to which MoveToStart returns.
        base.OnCreate();
        Install(aniEnemy.Controller!);
    }

    void Install(AnimationController controller) => aniEnemy.Controller = aniOverrControllerEnemy = controller.Override();
}
