/*
 * Builds the panel's card: combat strength on top, three fixed stats below it, and a column that
 * SetInfo refills with extra rows. Build assigns the labels as it goes, so SetInfo depends on it
 * having run.
 */
namespace TamHe.Game.Account.Stats;

sealed partial class UIInfoStats
{
    readonly Sprite defaultSpriteCombatStrength = Art.Get(ArtNames.Account.Icons.Duel);

    Label textHp = null!, textDamage = null!, textArmor = null!, textCombatStrength = null!;
    Image imageCombatStrength = null!;
    /// <summary>
    /// Padded by 54, a Line's 42 icon plus its 12 spacing, so extra titles line up with the names
    /// above.
    /// </summary>
    View tfChiSoOther = null!;

    protected override View Build() =>
        Card(Column(
            Row(
                imageCombatStrength = Icon(56).Set(icon => icon.Sprite = defaultSpriteCombatStrength),
                Title("Lực chiến", 36).Left().OneLine().Growing(),
                textCombatStrength = Caption(size: 40).Tinted(Theme.Gold).OneLine()).Spaced(10),
            Rule(),
            Line(ArtNames.Ui.Icons.Heart, "Máu", out textHp),
            Line(ArtNames.Battle.Cells.DAMAGE, "Tấn công", out textDamage),
            Line(ArtNames.Account.Icons.Armor, "Phòng thủ", out textArmor),
            tfChiSoOther = Column().Spaced(2).Padded(new Insets(54, 0, 0, 0))).Spaced(2));

    /// <summary>
    /// The out parameter lets Build assign each label in the middle of its one expression.
    /// </summary>
    static HorizontalLayout Line(string icon, string name, out Label value) =>
        Row(Icon(icon, 42), Text(name, 34).Left().OneLine().Growing(), value = Title(size: 34).OneLine()).Spaced(12);
}
