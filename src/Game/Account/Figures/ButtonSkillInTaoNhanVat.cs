namespace TamHe.Game.Account.Figures;

/// <summary>A skill's icon, which tells of the skill while it is held.</summary>
sealed class ButtonSkillInTaoNhanVat : Component
{
    Action? actionPointDown, actionPointUp;

    public Image image { get; private set; } = null!;

    /// <summary>One button for each skill of a class.</summary>
    public static ButtonSkillInTaoNhanVat[] MakeThree() =>
        [.. Enumerable.Range(0, 3).Select(i => Make<ButtonSkillInTaoNhanVat>().Named($"btnSkill{i}"))];

    /// <summary>Fills buttons with a class's skills out of the server's list. One that it lacks is left as it was.</summary>
    public static void ShowClass(IEnumerable<ButtonSkillInTaoNhanVat> buttons, string className, Json skills)
    {
        foreach (var (button, name) in buttons.Zip(SKILL_NAME_CLASS.GetListSkill(className)))
            foreach (var skill in skills.Items.Where(skill => skill["name"].Text == name))
                button.SetSkill(name, skill["skill_level_info"][0].To<LevelSkillInfo>());
    }

    public void AddAction(Action? actionClick, Action? actionClose) =>
        (actionPointDown, actionPointUp) = (actionClick, actionClose);

    /// <summary>Shows a skill, with its tooltip. Null leaves an empty frame.</summary>
    public void SetSkill(SkillInfoModel? skill)
    {
        if (skill is not null) SetSkill(skill.Skill.Name, skill.LevelSkillInfo);
        else (image.Sprite, actionPointDown) = (null, null);
    }

    public void SetSkill(string? name, LevelSkillInfo level)
    {
        image.Sprite = SpriteManager.instance.GetSkill(level.Avatar);
        AddAction(() =>
        {
            var tooltip = PopupManager.Open<UIInfoSkill>();
            tooltip.SetInfo(name, level.Description, level.Stat.Mana_usage);
            tooltip.Node.WorldPosition = Node.WorldPosition;
        }, () => PopupManager.HiddenPopup("UIInfoSkill"));
    }

    protected override View Build() =>
        Picture(ArtNames.Ui.Kit.Plaque).Sized(136).Holding(image = Icon(0).Fill(14))
            .OnHold(() => actionPointDown?.Invoke(), () => actionPointUp?.Invoke());
}
