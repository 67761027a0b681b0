/*
 * Remembers where a portrait was created and lets it jump beside an enemy and back. PlayAttack
 * moves it at once and leaves the return to MoveToStart, which waits half a second without holding
 * up the caller.
 */
namespace TamHe.Game.Account.Figures;

/// <summary>A portrait that a screen places in its own layout.</summary>
abstract class UIAvatar : Component
{
    const float Reach = 120, AttackSeconds = 0.5f;

    Vector2 posStar;
    View? tfEnemyAttack;

    public abstract void SetAvatar(string? avatar);

    public abstract void SetAvatar(IReadOnlyList<ItemInfoModel> data);

    public void SetEnemy(View enemy) => tfEnemyAttack = enemy;

    public virtual void PlayAttack()
    {
        if (tfEnemyAttack is null) return;
        // The scale's sign picks the side: with the enemy at x 300, a scale of 1 lands at 180 and
        // -1 at 420.
        Node.Position = tfEnemyAttack.Node.Position - new Vector2(Node.Scale.X * Reach, 0);
        MoveToStart().Forget();
    }

    public virtual async Task MoveToStart()
    {
        await Clock.DelaySeconds(AttackSeconds, WhileAlive);
        Node.Position = posStar;
    }

    public virtual void PauseAnimation() { }

    public virtual void PlayAnimation() { }

    protected override void OnCreate() => posStar = Node.Position;
}
