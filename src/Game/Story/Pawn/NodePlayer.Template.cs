/*
 * Build makes the figure and the arrows, whose clicks start the walks. Showing, hiding and
 * colouring the arrows then follows the node in nodeThanh and the story's target. OnLateUpdate
 * runs apart from that: it hops the figure while the pawn strides and dresses it again when the
 * current character changes.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Story.Maps;

namespace TamHe.Game.Story.Pawn;

// The figure and its four arrows. The one that leads towards the story's target is gold.
sealed partial class NodePlayer
{
    const string PlainArrow = ArtNames.Story.Places.Arrow, LeadingArrow = ArtNames.Story.Places.ArrowGold;
    const float HopHeight = 16, HopsPerSecond = 5;

    Button btnTop = null!, btnBottom = null!, btnLeft = null!, btnRight = null!;
    Button[] arrows = [];
    UIAvatarPlayer avatarIcon = null!;
    Node tfAvatar = null!;
    CharacterModel? dressedAs;

    /// <summary>
    /// The condition is read when the delayed change runs, not when this is called, so a walk begun
    /// in between keeps the arrows hidden.
    /// </summary>
    public void ShowButtonControl() => Soon(() =>
    {
        foreach (var side in NodeThanh.Sides) arrows[(int)side].SetActive(!IsMove && nodeThanh?[side] is { IsActive: true });
        PointTheWay();
    });

    public void HiddenAllControl() => Soon(() => Array.ForEach(arrows, arrow => arrow.SetActive(false)));

    public void PointTheWay()
    {
        // Without a node, way is null and matches no side, so all four arrows turn plain.
        var way = nodeThanh?.WayTo(CotTruyenManager.NodeTaget);
        foreach (var side in NodeThanh.Sides) arrows[(int)side].Face!.Sprite = Art.Get(side == way ? LeadingArrow : PlainArrow);
    }

    /// <summary>
    /// Remembers whom it dressed, or OnLateUpdate would refresh the portrait every frame.
    /// </summary>
    public void RefreshAvatar() => avatarIcon.SetAvatar((dressedAs = CharacterManager.Current).Items);

    protected override View Build()
    {
        // The order must match the numeric values of the sides, because the arrows are looked up
        // by (int)side.
        arrows =
        [
            btnTop = Arrow(ClickTop, 0, 270, 90),
            btnBottom = Arrow(ClickBottom, 0, -160, -90),
            btnLeft = Arrow(ClickLeft, -220, 40, 180),
            btnRight = Arrow(ClickRight, 220, 40, 0),
        ];
        // Only the portrait sits in tfAvatar, so hopping and turning left or right leave the ring
        // and the arrows alone.
        return Group(
            Icon(ArtNames.Ui.Kit.Glow, 280).At(0, 90).Faded(0.75f),
            Figure(ArtNames.Story.Places.Ring).Pulsing(0.1f),
            tfAvatar = Group(avatarIcon = Make<UIAvatarPlayer>().Sized(188, 200).Pin(Anchor.Bottom, 0, -10))).Holding(arrows);
    }

    protected override void OnLateUpdate()
    {
        // Every reload replaces the character, so the pawn wears new clothes as soon as the portrait does.
        if (dressedAs != CharacterManager.Current) RefreshAvatar();

        // The pawn stands still half-way while PostMove waits for the server, so it must not hop
        // there.
        var isStriding = IsMove && !IsPause && !(PostMove && indexMove == Middle);
        // The absolute sine touches zero every 0.2 seconds and peaks between, at 0.1, where the
        // figure is 16 up.
        var hop = (float)Math.Abs(Math.Sin(Clock.Time * HopsPerSecond * Math.PI));
        tfAvatar.Position = new(0, isStriding ? HopHeight * hop : 0);
    }

    static Button Arrow(Action walk, float x, float y, float degrees) =>
        IconButton(PlainArrow, walk, 124).At(x, y).Rotated(degrees).Hidden();

    void Soon(Action change) => Routine.Start(async () =>
    {
        await Clock.Frames(3, WhileAlive);
        change();
    });
}
