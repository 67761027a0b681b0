namespace TamHe.Game.Account.Figures;

/// <summary>A skill's icon, which tells of the skill while it is held.</summary>
sealed class ButtonSkillInTaoNhanVat : Component
{
    Action? actionPointDown, actionPointUp;

    public Image image { get; private set; } = null!;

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
        Picture("ui/kit/plaque").Sized(136).Holding(image = Icon(0).Fill(14))
            .OnHold(() => actionPointDown?.Invoke(), () => actionPointUp?.Invoke());
}
