/*
 * Builds the avatar's nodes and fills the fields that the rest of the class works with. The root
 * carries the body that OnFixedStep moves and the trigger by which portals and NPCs know a player.
 * The collider that obstacles stop is a child of its own, so SetLocal can switch it without
 * touching that trigger.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.App.Drawings;

namespace TamHe.Game.World.Avatars;

sealed partial class PlayerBodyWorlSpace
{
    const float Footprint = 0.3f;

    /// <summary>
    /// The callback captures no avatar but looks it up on the playing node, so one clip serves them
    /// all.
    /// </summary>
    static readonly Clip frames = Poses.Loop(static (node, frame) => node.Get<PlayerBodyWorlSpace>().UpdateSprite(frame));

    Node tfBody = null!;
    PlayerBodyTrangPhuc bodyTrangPhuc = null!;
    Label txtName = null!;
    Body rb = null!;
    Collider capsuleColliderVatCan = null!;

    /// <summary>Over the head, in canvas pixels: where bubbles go.</summary>
    public Node tfCanvas { get; private set; } = null!;

    public ConliderBodyPlayer Touch { get; private set; } = null!;

    protected override View Build() =>
        Group(
            Pixels(
                tfBody = Group(bodyTrangPhuc = Make<PlayerBodyTrangPhuc>().Scaled(WorldUi.FigureScale)),
                txtName = Caption(size: 30).OneLine().Sized(360, 44).At(0, -34).With(new Nameplate())),
            tfCanvas = Pixels().At(0, 2.15f),
            capsuleColliderVatCan = new Node().Attach(Collider.Circle(Footprint)),
            Touch = Make(new ConliderBodyPlayer(this)))
        .Tagged(PlayerTag).With(rb = new Body()).With(Collider.Circle(Footprint, trigger: true)).With(new Animator(frames));
}
