/*
 * Builds one column, a row with level and name above a health bar and a mana bar, and exposes the
 * parts it creates; no value is written here.
 */
namespace TamHe.Game.Account.Figures;

/// <summary>A level, a name and two bars, for their holder to fill.</summary>
sealed class HPMPAttack : Component
{
    public Label txtLv { get; private set; } = null!;
    public Label txtName { get; private set; } = null!;
    public Image sliderHP { get; private set; } = null!;
    public Image sliderMP { get; private set; } = null!;

    /// <summary>
    /// The properties are assigned inside the layout expression, so they hold null until Build has
    /// run. Tag reading is off for the name, which therefore shows markup as typed.
    /// </summary>
    protected override View Build() =>
        Column(
            Row(txtLv = Caption(), txtName = Caption().OneLine().Set(label => label.ReadsTags = false)).Spaced(10),
            Picture(ArtNames.Ui.Kit.Bar).Sized(300, 36).Holding(sliderHP = Picture(ArtNames.Ui.Kit.BarFill).Tinted(Theme.Health).Fill(5)),
            Picture(ArtNames.Ui.Kit.Bar).Sized(300, 30).Holding(sliderMP = Picture(ArtNames.Ui.Kit.BarFill).Tinted(Theme.Mana).Fill(5)))
            .Spaced(4);
}
