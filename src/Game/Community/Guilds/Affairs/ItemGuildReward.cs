/*
 * Draws one guild level with its pennant and required points. The row only reports a press;
 * UISettingGuild decides what it means and marks the chosen row.
 */
namespace TamHe.Game.Community.Guilds.Affairs;

/// <summary>One guild level, with the points that it takes.</summary>
sealed class ItemGuildReward : Component
{
    Image card = null!, pennant = null!;
    Label txtLevel = null!, txtRequiredPoint = null!;

    /// <summary>
    /// Read at the moment of the press, so it may be set after the row is built, and null makes a
    /// press do nothing.
    /// </summary>
    public Action? OnClick { get; set; }

    public void SetInfo(int level, int requiredPoint)
    {
        pennant.Sprite = GuildArt.Pennant(level);
        txtLevel.Text = $"Level {level}";
        txtRequiredPoint.Text = $"Yêu cầu {requiredPoint} điểm";
    }

    /// <summary>
    /// Changes only this row's card; the caller must unmark the others.
    /// </summary>
    public void SetChosen(bool chosen) => card.Sprite = Art.Get(chosen ? ArtNames.Ui.Kit.CardChosen : ArtNames.Ui.Kit.Card);

    protected override View Build() =>
        Pressable(
            card = Panel(ArtNames.Ui.Kit.Card, new Insets(20, 10, 28, 14), Row(
                pennant = Icon(88),
                txtLevel = Title(size: 40).Left().OneLine().Growing(),
                txtRequiredPoint = Text().OneLine()).Spaced(16)).Get<Image>(),
            () => OnClick?.Invoke());
}
