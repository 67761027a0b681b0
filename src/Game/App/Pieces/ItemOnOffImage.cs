/*
 * Draws a named card with an on and an off picture, one shown at a time; a press only runs the
 * caller's action, so that action has to call SetStatus for the picture to change.
 */
namespace TamHe.Game.App.Pieces;

/// <summary>A named on/off switch.</summary>
sealed class ItemOnOffImage(string nameItem) : Component
{
    Button btnClick = null!;
    View objOn = null!, objOff = null!;
    Label txtName = null!;

    public void SetStatus(bool on)
    {
        objOn.SetActive(on);
        objOff.SetActive(!on);
    }

    /// <summary>Replaces what a press does.</summary>
    public void AddAction(Action action) => btnClick.Clicked.Set(action);

    /// <summary>
    /// Starts as on, since the off picture is built hidden.
    /// </summary>
    protected override View Build() =>
        btnClick = Pressable(Card(Row(
            txtName = Title(nameItem, 40).Left().OneLine().Growing(),
            objOn = Picture(ArtNames.Ui.Kit.SwitchOn),
            objOff = Picture(ArtNames.Ui.Kit.SwitchOff).Hidden())));
}
