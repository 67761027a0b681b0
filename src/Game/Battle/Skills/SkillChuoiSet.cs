/*
 * Draws lightning through the first group of cells in the order given. SetMatches places an orb on
 * each cell at once, then Leap grows one line after another between neighbours.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>Lightning leaps from cell to cell.</summary>
[Template(Table, "Chuỗi Sét")]
sealed class SkillChuoiSet() : SkiiBasic(AUDIO_NAME.LIGHTNING1)
{
    static readonly PooledTemplate objNodeChuoiSet = new(nameof(SkillChuoiSet) + nameof(objNodeChuoiSet), () =>
        Group(Layer(ArtNames.Battle.Fx.Orb).Spinning(520).Pulsing(0.12f, 0.16f), Ring(Volt, 1, 0.3f)));

    /// <summary>
    /// At 2600 units a second, a gap of 520 takes 0.2 seconds.
    /// </summary>
    static readonly PooledTemplate objImageLineSamSet = new(nameof(objImageLineSamSet),
        () => Make(new DrawUILine { speed = 2600 }));

    public override void SetMatches(CellRef[][] matches, string? from) =>
        Leap([.. FirstGroup(matches).Select(cell => Place(objNodeChuoiSet, SlotOf(cell)))]).Forget();

    /// <summary>
    /// Three cells make two leaps; none or one makes no leap and ends at once.
    /// </summary>
    async Task Leap(List<Node> nodes)
    {
        foreach (var (start, end) in nodes.Zip(nodes.Skip(1)))
        {
            var line = objImageLineSamSet.Take(Arena.tfCanvas).Get<DrawUILine>();
            line.SetRectTransform(start, end);
            await Until(() => line.EndDraw);
        }

        // The replay goes on here, while the lightning lingers for another 0.1 seconds.
        SetStopSkill();
        await DelaySeconds(0.1f);
        // Orbs and lines lie on the arena's canvas, so hiding this widget would not hide them.
        objImageLineSamSet.HideAll();
        objNodeChuoiSet.HideAll();
        Hide();
    }
}
