/*
 * Builds the reveal popup and poses its scene for any moment of the animation. The Animator runs a
 * clip of length 1 and hands its time to Pose, which derives chest, prize, halo, name and sparks
 * from that one number, so skipping to the end is no more than Pose(1). At time 1 the clip's event
 * calls StopAni.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Chests;

[Template("Prefabs/UI/Trunk/")]
sealed partial class UITrunkAni
{
    const float Burst = 0.35f, ChestY = -230, PrizeY = 190;

    Animator ani = null!;
    ItemKho itemAvatar = null!;
    Label txtName = null!;
    Image rays = null!, chestShut = null!, chestOpen = null!;
    Node prize = null!, halo = null!;
    Sparks sparks = null!;

    protected override View Build() =>
        Modal(
            Veil(0.55f),
            Group(
                halo = Group(
                    rays = Icon(ArtNames.Ui.Kit.Rays, 1100).Spinning(18),
                    Icon(ArtNames.Ui.Kit.Glow, 700).Tinted(Theme.Cream)).At(0, PrizeY),
                Ribbon(Heading("Bạn nhận được")).At(0, 600),
                chestShut = Icon(400).At(0, ChestY),
                chestOpen = Icon(400).At(0, ChestY),
                sparks = Make(new Sparks(460)).At(0, PrizeY),
                prize = Group(itemAvatar = Make<ItemKho>()).Scaled(2.2f).At(0, PrizeY),
                txtName = Caption(size: 60).OneLine().Sized(940, 90).At(0, -510))
                .Set(scene => ani = scene.Attach(new Animator(new Clip(1).Track((_, t) => Pose(t)).Event(1, _ => StopAni())))),
            btnClose = Area().Fill().Holding(Caption("Chạm để tiếp tục", 38).Tinted(Theme.Gold).At(0, -640).Pulsing()));

    /// <summary>The chest rattles, bursts open, and the prize leaps out.</summary>
    void Pose(float time)
    {
        var isOpen = time >= Burst;
        // Stays 0 until the burst and reaches 1 at the end: at time 0.675 it is (0.675 - 0.35) /
        // 0.65 = 0.5.
        var leap = Math.Clamp((time - Burst) / (1 - Burst), 0, 1);
        chestShut.SetActive(!isOpen);
        chestShut.Node.Rotation = 30 * time * MathF.Sin(time * 60);
        chestOpen.SetActive(isOpen);
        prize.AnchoredPosition = new(0, float.Lerp(ChestY, PrizeY, Ease.Out(leap)));
        // Scale 0 keeps the prize out of sight while the chest is shut.
        itemAvatar.Node.Scale = new(isOpen ? Ease.OutBack(leap) : 0);
        halo.Opacity = txtName.Node.Opacity = leap;
        sparks.Pose(leap);
    }
}
