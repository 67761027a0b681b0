/*
 * Places a pooled SubSkillSamSet at the centre of each group and finishes once the first strike
 * reports IsStop.
 */
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Skills;

/// <summary>A thunderbolt strikes each square of cells.</summary>
[Template(Table, "Sấm Sét")]
sealed class SkillSamSet() : SkiiBasic(AUDIO_NAME.LIGHTNING3)
{
    const int SubArrays = 3;

    static readonly PooledTemplate objAniInstall = new(nameof(SkillSamSet) + nameof(objAniInstall), Make<SubSkillSamSet>);

    public override void SetMatches(CellRef[][] matches, string? from)
    {
        var strikes = matches.Select(group => Place(objAniInstall, CenterOf(group, SubArrays)).Get<SubSkillSamSet>())
            .ToList();
        // The strikes are placed together and run equally long, so the first speaks for the rest.
        // Without groups the condition holds at once.
        FinishWhen(() => strikes is [] or [{ IsStop: true }, ..]);
    }

    public override void SetStopSkill()
    {
        Hide();
        base.SetStopSkill();
    }
}
