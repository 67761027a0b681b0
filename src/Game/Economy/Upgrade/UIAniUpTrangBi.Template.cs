/*
 * Builds the forge popup as two overlaid scenes, the hammering and the outcome, and animates the
 * first. Build stores the views in fields that SetInfo and SetKetQuaUp use, so neither may run
 * before it. SetInfo shows the smithy and enables the looping animator, which calls Pose for each
 * frame; SetKetQuaUp disables it and swaps in the outcome group with either its success or its
 * failure half.
 */
using TamHe.Game.Economy.Cells;
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Economy.Upgrade;

[Template("Prefabs/UI/UpItems/")]
sealed partial class UIAniUpTrangBi
{
    /// <summary>
    /// The fraction of the loop at which the hammer lands. Pose divides by it and by 1 - Blow, so
    /// it must stay strictly between 0 and 1.
    /// </summary>
    const float Blow = 0.55f;

    /// <summary>
    /// SetInfo empties these before filling from the front, so with fewer gems than sockets the
    /// rest stay empty.
    /// </summary>
    readonly ItemNgocKham[] listNgocKham = ItemNgocKham.MakeSockets();

    View groupAniUp = null!, groupAniThanhCongThatBai = null!, objAniThanhCong = null!, objAniThatBai = null!;
    ItemKho itemUp = null!;
    Animator aniUpTrangBi = null!;
    Label txtInfo = null!;
    Image subject = null!, hammer = null!, heat = null!;
    Sparks sparks = null!;

    protected override View Build() => Modal(Veil(0.75f), groupAniUp = Smithy(), groupAniThanhCongThatBai = Outcome());

    View Smithy() =>
        Group(
            Icon(ArtNames.Ui.Kit.Drum, 960).Faded(0.25f).Spinning(12),
            heat = Icon(ArtNames.Ui.Kit.Glow, 900).Tinted(Theme.Cinnabar).At(0, 40),
            Picture(ArtNames.Economy.Effects.Anvil).Sized(660, 396).At(-20, -250),
            Group(itemUp = Make<ItemKho>()).Scaled(1.5f).At(0, 26),
            hammer = Icon(ArtNames.Economy.Effects.Hammer, 440).At(330, 256).Pivoted(new(0.92f, 0.5f)),
            sparks = Make(new Sparks(380)).At(0, 140),
            Row(listNgocKham).Spaced(40).At(0, -560),
            Caption("Đang cường hóa…", 52).At(0, -700))
            .Set(scene => scene.IgnoresPointer = true)
            .Set(scene => aniUpTrangBi = scene.Attach(new Animator(new Clip(0.5f, loops: true).Track((_, t) => Pose(t)))));

    /// <summary>
    /// The subject picture, text and button serve both results; only the two groups before them are
    /// switched.
    /// </summary>
    View Outcome() =>
        Group(
            objAniThanhCong = Group(
                Icon(ArtNames.Ui.Kit.Rays, 1200).Tinted(Theme.Gold).Spinning(20),
                Icon(ArtNames.Ui.Kit.Glow, 640).Tinted(Theme.Cream),
                Icon(ArtNames.Economy.Effects.Success, 680).Pulsing(0.03f),
                Make(new Sparks(520))
                    .Set(burst => burst.Playing(new Clip(1.4f, loops: true).Track((_, t) => burst.Pose(t))))).At(0, 200),
            objAniThatBai = Group(
                Icon(ArtNames.Ui.Kit.Glow, 700).Faded(0.25f),
                Icon(ArtNames.Economy.Effects.Failure, 680).At(0, 90).Bobbing()).At(0, 200),
            subject = Icon(300).At(0, 180),
            Plaque(txtInfo = Caption(size: 40).OneLine()).Wide(1000).At(0, -300),
            btnClose = Button("Tiếp tục").At(0, -500)).PoppingIn();

    /// <summary>One stroke: the hammer rises, falls, and the blow throws sparks.</summary>
    void Pose(float time)
    {
        // Time since the last blow, counted across the loop's seam: 0 gives 0.45, just under 0.55
        // gives nearly 1, 0.55 gives 0, and 1 gives 0.45 again, so nothing jumps on repeating.
        var sinceBlow = time < Blow ? time + 1 - Blow : time - Blow;
        hammer.Node.Rotation = time < Blow ? -60 * (1 - Ease.In(time / Blow)) : -60 * Ease.InOut(sinceBlow / (1 - Blow));
        heat.Node.Opacity = 1 - 0.6f * sinceBlow;
        // The item is squashed to 0.88 of its height at the blow and springs back to full height.
        itemUp.Node.Scale = new(1, 0.88f + 0.12f * Ease.Out(sinceBlow));
        sparks.Pose(sinceBlow);
    }
}
