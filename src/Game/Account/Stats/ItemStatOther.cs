/*
 * Shows a title that takes up the spare width and a value beside it; UIInfoStats fills its extra
 * list with these rows.
 */
namespace TamHe.Game.Account.Stats;

/// <summary>One extra row of the stat panel.</summary>
sealed class ItemStatOther : Component
{
    Label txtTitle = null!, txtStats = null!;

    public void SetInfo(string? title, string? stats) => (txtTitle.Text, txtStats.Text) = (title, stats);

    protected override View Build() =>
        Row(txtTitle = Text(size: 34).Left().OneLine().Growing(), txtStats = Title(size: 34).OneLine()).Spaced(12);
}
