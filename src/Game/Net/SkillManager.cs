namespace TamHe.Game.Net;

/// <summary>The three skills of the current class, in the order of their buttons. One that the character lacks is null.</summary>
sealed partial class SkillManager : Manager<SkillManager>
{
    List<SkillInfoModel?> skillInfos = [];

    // The class's skills as read, for a caller that lists them; the buttons take them one by one.
    public IReadOnlyList<SkillInfoModel?> GetSkillInfos() => skillInfos;

    /// <summary>Also null while the list is on its way.</summary>
    public SkillInfoModel? GetSkill(int index) => skillInfos.ElementAtOrDefault(index);

    /// <summary>Starts reloading the list for a class.</summary>
    public void GetSkill(string? classSkill) => Routine.Start(async () =>
    {
        var list = skillInfos = [];
        try
        {
            var owned = await Api.Get<SkillInfoModel[]>("/skill/character-skill/");
            foreach (var name in SKILL_NAME_CLASS.GetListSkill(classSkill))
                list.Add(Array.Find(owned, info => info.Skill.Name == name));
        }
        catch (RequestException error)
        {
            PopupManager.instance.ShowReqExMessage(error);
        }
    });
}
