namespace TamHe.Game.Account.Figures;

/// <summary>A level, a name and two bars, for their holder to fill.</summary>
sealed class HPMPAttack : Component
{
    public Label txtLv { get; private set; } = null!;
    public Label txtName { get; private set; } = null!;
    public Image sliderHP { get; private set; } = null!;
    public Image sliderMP { get; private set; } = null!;

    protected override View Build() =>
        Column(
            Row(txtLv = Caption(), txtName = Caption().OneLine().Set(label => label.ReadsTags = false)).Spaced(10),
            Picture("ui/kit/bar").Sized(300, 36).Holding(sliderHP = Picture("ui/kit/bar-fill").Tinted(Theme.Health).Fill(5)),
            Picture("ui/kit/bar").Sized(300, 30).Holding(sliderMP = Picture("ui/kit/bar-fill").Tinted(Theme.Mana).Fill(5)))
            .Spaced(4);
}
