/*
 * Builds the looks that HieuUngManager fetches from its table by effect name, and wraps each in an
 * ItemBuffAnimation through Buff. The potions and the seal share Draught, which plays through
 * once, while the two charms are made of looping layers that can run for as long as the buff
 * lasts.
 */
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Effects;

/// <summary>
/// The animations of the support items, by the effect names that the server sends. Their origin is at the feet.
/// </summary>
static class BuffLooks
{
    [Template(HieuUngManager.Table, "binh_mau")]
    static View HealthPotion() => Draught(Theme.Health, ArtNames.Items.Support.BinhMau, ArtNames.Battle.Cells.MAU);

    [Template(HieuUngManager.Table, "binh_mana")]
    static View ManaPotion() => Draught(Theme.Mana, ArtNames.Items.Support.BinhMana, ArtNames.Battle.Cells.MANA);

    [Template(HieuUngManager.Table, "ngon_an")]
    static View JadeSeal() => Draught(Theme.Jade, ArtNames.Items.Support.NgonAn, ArtNames.Battle.Fx.Spark);

    [Template(HieuUngManager.Table, "bua_cong")]
    static View AttackCharm() => Buff(
        Halo(Fire),
        Drawn(new Spray(Sprite(ArtNames.Battle.Fx.Flame), 6)
        { Size = 44, Reach = 130, Fall = -200, Seconds = 1.3f, Tumbles = false, Loops = true })
            .At(0, 60));

    /// <summary>
    /// Three bucklers a third of a round apart, at phases 0, 1/3 and 2/3, so they stay evenly
    /// spaced.
    /// </summary>
    [Template(HieuUngManager.Table, "bua_thu")]
    static View GuardCharm() =>
        Buff([Halo(Theme.Mana), .. Enumerable.Range(0, 3).Select(i => Circling(ArtNames.Battle.Fx.Buckler, phase: i / 3f))]);

    static View Buff(params View[] layers) => Make(new ItemBuffAnimation(Group(layers)));

    static View Halo(Color color) => Layer(ArtNames.Battle.Fx.Halo).Tinted(color).Pulsing();

    /// <summary>
    /// Each layer has to end within the 1.4 seconds after which ItemBuffAnimation may hide the
    /// look. The motes are the tightest: 0.25 of waiting plus 1.1 of flight is 1.35.
    /// </summary>
    static View Draught(Color color, string item, string mote) => Buff(
        Glow(color, 520, 0, 1.4f).At(0, 140),
        Layer(ArtNames.Battle.Fx.Halo).Tinted(color).During(0, 1.4f, cue => cue.Move(Vector2.Zero, new(0, 240), Ease.InOut).FadeIn().FadeOut()),
        Drawn(new Spray(Art.Get(mote), 9)
        { Size = 48, Reach = 150, Fall = -170, Seconds = 1.1f, Wait = 0.25f, Tumbles = false }).At(0, 110),
        Icon(item, 130).During(0, 1.1f, cue => cue.Move(new(0, 200), new(0, 340), Ease.Out).FadeIn().FadeOut(after: 0.7f)));

    // It fades on the far side of its round, as if it passed behind the fighter.
    static View Circling(string name, float phase) => Layer(name).Scaled(0.7f).Playing(new Clip(3, loops: true).Track((node, t) =>
    {
        // At t + phase = 0 the buckler is at (0, 74) with opacity 1; half a round later it is at
        // (0, 126), where cos + 0.8 is -0.2 and clamps to 0.
        var (sin, cos) = MathF.SinCos((t + phase) * MathF.Tau);
        (node.AnchoredPosition, node.Opacity) = (new(135 * sin, 100 - 26 * cos), Math.Clamp(cos + 0.8f, 0, 1));
    }));
}
