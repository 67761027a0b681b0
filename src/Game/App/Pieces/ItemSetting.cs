namespace TamHe.Game.App.Pieces;

/// <summary>A row of a settings list that leads somewhere.</summary>
sealed class ItemSetting : Component
{
    Button btnItem = null!;
    Label txtName = null!;

    public void SetName(string name) => txtName.Text = name;

    public void OnClick(Action action) => btnItem.Clicked.Add(action);

    protected override View Build() =>
        btnItem = Pressable(Card(Row(txtName = Title(size: 40).Left().Growing(), Icon(ArtNames.Ui.Icons.Arrow, 60))));
}
