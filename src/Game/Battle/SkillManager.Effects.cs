using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using TamHe.Game.Battle.Skills;

namespace TamHe.Game.Net;

// Starts a skill's effect on the board, and knows when it has ended.
sealed partial class SkillManager
{
    readonly ScripTableSkill tableSkill = new(SkiiBasic.Table);

    /// <summary>False only while an effect is playing.</summary>
    public static bool IsEndAniSkill { get => isEndAniSkillSlot.Value; private set => isEndAniSkillSlot.Value = value; }
    static readonly StageLocal<bool> isEndAniSkillSlot = new(() => true);

    public static void StopSkill() => IsEndAniSkill = true;

    public Template? GetObjectSkill(string? skillName) => tableSkill.GetObj(skillName);

    public void CreateSkill(string? skillName, CellRef[][] matches, string? from)
    {
        var template = GetObjectSkill(skillName);
        IsEndAniSkill = template is null;
        if (template is null) return;
        PoolManager.instance.CreateObj(skillName!, template, CircularExplosion.instance.tfCanvas)
            .Get<SkiiBasic>().SetMatches(matches, from);
    }
}
