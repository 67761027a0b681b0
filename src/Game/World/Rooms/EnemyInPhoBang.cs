using TamHe.Game.World.Avatars;
using TamHe.Game.World.Records;

namespace TamHe.Game.World.Rooms;

/// <summary>A monster standing in a room. Walking into it opens its attack button.</summary>
sealed class EnemyInPhoBang : Component, ITriggerListener
{
    const float Stature = 196;

    Node tfBody = null!, overHead = null!, objMenu = null!;
    Label txtName = null!;
    Animator aniEnemy = null!;
    BotModel? _botModel;
    MapPointModel? _mapPoint;

    public Action<EnemyInPhoBang>? OntriggerColliderEnemy { get; set; }
    public Action<EnemyInPhoBang>? OnClickAttackEnemy { get; set; }

    public void SetMapPoint(MapPointModel mapPoint) => (_mapPoint, _botModel) = (mapPoint, mapPoint.Bot);

    public MapPointModel? GetMapPoint() => _mapPoint;

    // The monster's bot, beside GetMapPoint, for a caller that must know what it fights.
    public BotModel? GetInfoBot() => _botModel;

    public void SetName(string? name, int lv) => txtName.Text = $"Lv.{lv} {name.Escaped()}";

    public void SetAnimation(string? ani) => aniEnemy.Controller = AnimatorManager.GetAnimator(ani);

    public void SetScale(float scalex, float scaley)
    {
        aniEnemy.Node.Scale = new(scalex, scaley);

        // However small the monster, its name stays clear of the head of an avatar beside it.
        overHead.At(0, Stature * Math.Max(1, scaley));
    }

    public void SetStatusAnimation(bool isPause) => aniEnemy.Enabled = !isPause;

    public void SetMenu(bool value) => objMenu.SetActive(value);

    public void ClickAttack() => OnClickAttackEnemy?.Invoke(this);

    public void OnTriggerEnter(Collider other)
    {
        if (!PlayerBodyWorlSpace.IsOwn(other, this)) return;
        OntriggerColliderEnemy?.Invoke(this);
        SetMenu(true);
    }

    // A passer-by must not close the menu of a player who is still standing here.
    public void OnTriggerExit(Collider other)
    {
        if (PlayerBodyWorlSpace.IsOwn(other, this)) SetMenu(false);
    }

    protected override View Build() =>
        Group(Pixels(
                tfBody = Group(aniEnemy = Figure().Node.Attach(new Animator())).Scaled(WorldUi.FigureScale),
                overHead = Group(
                    WorldUi.Sign(txtName = Caption(size: 28).Tinted(Color.Hex(0xffb09a))).Pin(Anchor.Bottom),
                    objMenu = WorldUi.FightMenu("Tấn công", ClickAttack).Pin(Anchor.Bottom, 0, 72))))
            .With(Collider.Circle(1.3f, trigger: true, offset: new(0, 0.4f)));

    protected override void OnShown() => SetMenu(false);
}
