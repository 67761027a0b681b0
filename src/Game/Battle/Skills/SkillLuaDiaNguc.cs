/*
 * Covers each group of matched cells with a pooled effect: a turning seal, three pillars of fire
 * and flying flames. SetMatches places one effect at the centre of each group's 4 by 4 square and
 * passes them all to FinishWhenHidden, so the skill's end depends on those effects going away by
 * themselves after Seconds.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>A seal opens under each square of cells, and pillars of fire rise out of it.</summary>
[Template(Table, "Lửa Địa Ngục")]
sealed class SkillLuaDiaNguc() : SkiiBasic(AUDIO_NAME.FIRE2)
{
    const int SoONo = 4;
    const float Seconds = 1.4f;

    // A square of even size has its middle between four cells.
    static readonly PooledTemplate objSubLuaDiaNgucInstall = new("SubLuaDiaNguc", () =>
        Group(Group(
                Layer(ArtNames.Battle.Fx.Seal).During(0, Seconds, cue => cue.Grow(0.8f, 1.05f, Ease.Out)
                    .Turn(0, 140).FadeIn().FadeOut(after: 0.95f)),
                Pillar(-135, -130, 0.8f, from: 0.42f),
                Pillar(135, -130, 0.8f, from: 0.5f),
                Pillar(0, -200, 1.1f, from: 0.32f),
                Debris(ArtNames.Battle.Fx.Flame, 8, size: 56, reach: 260, wait: 0.8f, fall: -260))
            .At(-BoardGame.cellOffset / 2, -BoardGame.cellOffset / 2)).Lasting(Seconds));

    public override void SetMatches(CellRef[][] matches, string? from) =>
        FinishWhenHidden([.. matches.Select(group => Place(objSubLuaDiaNgucInstall, CenterOf(group, SoONo)))]);

    /// <summary>
    /// The factor t * 4, capped at 1, makes a pillar reach full height in the first quarter of its
    /// span. The middle one starts at 0.32 of 1.4 seconds, so it has 1.08 seconds, stands full
    /// after about 0.27 and then only flickers and fades.
    /// </summary>
    static View Pillar(float x, float y, float size, float from) =>
        Layer(ArtNames.Battle.Fx.Pillar).At(x, y).During(from, Seconds, cue => cue
            .Track((node, t) => node.Scale = new Vector2(1, Ease.Out(Math.Min(1, t * 4))) * size)
                .Flicker(10).FadeOut(after: 0.9f));
}
