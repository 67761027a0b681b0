/*
 * Paints one tab as chosen or not and passes on its taps, but keeps no record of which it is; the
 * TabBar repaints the whole row.
 */
namespace TamHe.Game.App.Kit;

/// <summary>One tab of a <see cref="TabBar"/>.</summary>
sealed class ButtonItemMenu(string name) : Component
{
    const string sClick = ArtNames.Ui.Kit.TabChosen, sUnClick = ArtNames.Ui.Kit.Tab;

    static readonly Color colorClick = Color.White, colorUnClick = Theme.Cream;

    Label txtName = null!;
    Image img = null!;
    Button btnClick = null!;

    public void ChangeUI_Click() => (txtName.Color, img.Sprite) = (colorClick, Art.Get(sClick));

    public void ChangeUI_UnClick() => (txtName.Color, img.Sprite) = (colorUnClick, Art.Get(sUnClick));

    public void AddAction(Action action) => btnClick.Clicked.Set(action);

    /// <summary>Does what a tap does.</summary>
    public void RunActionInvoke() => btnClick.Clicked.Raise();

    /// <summary>
    /// Fills the fields the other methods use, so it must run first. Caption is already
    /// Theme.Cream, so a new tab looks unchosen.
    /// </summary>
    protected override View Build() =>
        btnClick = Pressable((img = Picture(sUnClick)).Holding(txtName = Caption(name, 34).OneLine().Fill(12, 0, 12, 4)))
            .Sized(200, 92).Growing();
}
