/*
 * Holds the layer that battle effects are parented to, and the nodes of both fighters and their
 * bars, so that effects can find their places through one shared instance. SetPlayer and SetEnemy
 * have to be called before a side's nodes are read, since they start out null. CreatAniNo takes a
 * burst from the pool and lays it over a cell.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Battle.Board;

namespace TamHe.Game.Battle.Effects;

/// <summary>The layer that battle effects are made on, the fighters' places on it, and the combo bursts.</summary>
class CircularExplosion : Component
{
    static readonly PooledTemplate objCircularExplosion = new(nameof(StarCircluarExplosion), Make<StarCircluarExplosion>);

    public static CircularExplosion instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<CircularExplosion> instanceSlot = new();

    public Node tfCanvas => Node;
    public Node avatarPlayer { get; private set; } = null!;
    public Node sliderHP_Player { get; private set; } = null!;
    public Node sliderMP_Player { get; private set; } = null!;
    public Node avatarEnemy { get; private set; } = null!;
    public Node sliderHP_Enemy { get; private set; } = null!;
    public Node sliderMP_Enemy { get; private set; } = null!;

    // The star particles' settings. No burst of the battle scatters stars.
    public int numberOfStar { get; init; } = 10;
    public float radius { get; init; } = 200;
    public float speed { get; init; } = 300;

    public Node Avatar(bool ownSide) => ownSide ? avatarPlayer : avatarEnemy;

    /// <summary>
    /// Copies the nodes as they are now, so it has to be called again when another widget comes to
    /// stand for the fighter.
    /// </summary>
    public void SetPlayer(PlayerUI fighter) =>
        (avatarPlayer, sliderHP_Player, sliderMP_Player) = (fighter.Node, fighter.HealthBar, fighter.ManaBar);

    public void SetEnemy(PlayerUI fighter) =>
        (avatarEnemy, sliderHP_Enemy, sliderMP_Enemy) = (fighter.Node, fighter.HealthBar, fighter.ManaBar);

    public virtual void CreatAniNo(CellBoard cell, int row, int column, int combo)
    {
        // Cells of other types get no burst and no sound, as Show plays the sound.
        if (!BOARDGAME.CellTypeXSoLanNo(cell.cellType)) return;
        var burst = objCircularExplosion.Take(tfCanvas);
        burst.Get<StarCircluarExplosion>().Show();
        burst.WorldPosition = cell.Node.WorldPosition;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Effects still running when the layer is hidden are hidden too, so none is left over at the
    /// next showing.
    /// </summary>
    protected override void OnHidden() => tfCanvas.HideChildren();
}
