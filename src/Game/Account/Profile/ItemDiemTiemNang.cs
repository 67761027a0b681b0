/*
 * Draws one stat row and holds its points as label text only, with no number kept beside it. The
 * owner supplies both click actions through AddAction, since Build makes the buttons without any.
 */
namespace TamHe.Game.Account.Profile;

/// <summary>One stat with its points, between a minus and a plus.</summary>
sealed class ItemDiemTiemNang(string icon, string name, string effect) : Component
{
    Label txtDiem = null!;
    Button btnAdd = null!, btnSub = null!;

    public void AddAction(Func<Task> actionAdd, Func<Task> actionSub)
    {
        btnAdd.Clicked.Set(actionAdd);
        btnSub.Clicked.Set(actionSub);
    }

    public void SetDiem(int diem) => txtDiem.Text = diem.ToString();

    /// <summary>
    /// Returns the shown text. UIInfoPlayer compares it with "0" before taking a point away, so a
    /// change in SetDiem's format would break that test.
    /// </summary>
    public string GetDiem() => txtDiem.Text;

    public void InteractableBtnAdd(bool value) => btnAdd.Interactable = value;

    public void InteractableBtnSub(bool value) => btnSub.Interactable = value;

    protected override View Build() =>
        Card(Row(
            Icon(icon, 84),
            Column(Title(name, 38).Left(), Text(effect, 34).Tinted(Theme.Muted).Left().OneLine()).Spaced(-4).Growing(),
            btnSub = IconButton(ArtNames.Ui.Icons.Minus, side: 88),
            txtDiem = Title("0").OneLine().Wide(90),
            btnAdd = IconButton(ArtNames.Ui.Icons.Plus, side: 88)).Spaced(14));
}
