/*
 * A one-line input dialog shared by founding a team and searching for a player. The caller passes
 * texts and an action to SetInfo, and that action reads the input through GetStringInput.
 */
namespace TamHe.Game.Community.Teams;

/// <summary>Asks for one line: the name of a new team, or of a player to look for.</summary>
[Template("Prefabs/Events/SanBoss/")]
sealed class UITaoToDoiSanBoss : PopupBasic
{
    Label txtTitle = null!;
    TextField inputText = null!;
    Button btnXacNhan = null!;

    Label txtXacNhan => btnXacNhan.Caption!;

    public void SetInfo(string title, string strxacnhan, string strPlaceholder, Action action)
    {
        (txtTitle.Text, txtXacNhan.Text) = (title, strxacnhan);
        btnXacNhan.Clicked.Set(action);
        // Cleared so that a team name typed earlier does not turn up in a player search.
        inputText.Text = "";
        inputText.Placeholder.Text = strPlaceholder;
    }

    public string GetStringInput() => inputText.Text;

    protected override View Build() =>
        Dialog(txtTitle = Heading(),
            Icon(ArtNames.Guild.Ranks.Hunt, 260),
            inputText = Field().Set(field => field.MaxLength = 40),
            btnXacNhan = Button("").Sized(340, 140));
}
