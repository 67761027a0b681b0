/*
 * Builds the fighter's node tree and declares the fields through which the rest of the class
 * moves, dresses and labels it. The drawing sits in tfBody, and the name and bars in tfCanvas, so
 * a body can be turned, faded or scaled while its labels stay readable.
 */
using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Figures;

partial class PlayerUI
{
    /// <summary>
    /// Serves as both the figure's height and the lift of tfCanvas. tfOnlyShowName lies 320 + 46
    /// below that canvas, which puts a lone name 46 under the feet.
    /// </summary>
    const float HeadRoom = 320;

    /// <summary>
    /// One controller serves all fighters, so its callbacks capture none and find theirs from the
    /// node they receive.
    /// </summary>
    static readonly AnimationController fighting = Poses.Controller(
        static (node, frame) => node.FindAbove<PlayerUI>()!.UpdateSprite(frame),
        static node => node.Get<PlayerBodyTrangPhuc>().SetAniStand());

    protected readonly Animator ani = new();

    Node tfBody = null!, tfCanvas = null!, tfOnlyShowName = null!;
    Label txtName = null!;
    UISlider sliderHP = null!, sliderMP = null!;
    View drawing = null!;

    /// <summary>Null for a monster.</summary>
    public PlayerBodyTrangPhuc? bodyTrangPhuc { get; private set; }

    /// <summary>From the top of the head, where numbers float, to the middle of the health bar.</summary>
    public Vector2 BarsAt { get; init; } = new(0, 72);

    public float BarWidth { get; init; } = 320;

    /// <summary>
    /// An override that builds another kind of body leaves bodyTrangPhuc null, which is why its
    /// users test for null.
    /// </summary>
    protected virtual View BuildBody()
    {
        ani.Controller = fighting;
        return bodyTrangPhuc = Make<PlayerBodyTrangPhuc>();
    }

    protected override View Build()
    {
        var fighter = Group(
            tfBody = Group(drawing = BuildBody().With(ani)).Pin(Anchor.Bottom),
            tfCanvas = Group(
                txtName = Caption(size: 38).OneLine().Set(label => label.ReadsTags = false)
                    .Sized(BarWidth + 20, 52).At(BarsAt.X, BarsAt.Y + 54),
                sliderHP = Bar(Theme.Health, BarWidth, 48).At(BarsAt.X, BarsAt.Y),
                sliderMP = Bar(Theme.Mana, BarWidth - 56, 40).At(BarsAt.X, BarsAt.Y - 47),
                tfOnlyShowName = Group().At(0, -HeadRoom - 46)).Pin(Anchor.Bottom, 0, HeadRoom));
        fighter.Sized(260, HeadRoom).Pivoted(Anchor.Bottom);
        return IsShowInfoStats ? fighter.OnHold(OnPointerDown, OnPointerUp) : fighter;
    }
}
