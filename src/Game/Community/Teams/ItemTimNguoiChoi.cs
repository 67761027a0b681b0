/*
 * Draws one search result: a seal with the number, the player's text, and buttons for details and
 * for an invitation. The row sends nothing itself; the caller supplies both actions.
 */
namespace TamHe.Game.Community.Teams;

/// <summary>A player whom a search found.</summary>
sealed class ItemTimNguoiChoi : Component
{
    Label txtSTT = null!, txtInfo = null!;
    Button btnMoi = null!, btnInfo = null!;

    /// <param name="info">Rich text: escape what a player wrote.</param>
    public void SetInfo(int stt, string info, Func<Task> actionMoi, Func<Task> actionXemInfo)
    {
        (txtSTT.Text, txtInfo.Text) = ($"{stt}", info);
        // Build gives neither button an action, so they have none until this call.
        btnMoi.Clicked.Set(actionMoi);
        btnInfo.Clicked.Set(actionXemInfo);
    }

    protected override View Build() =>
        Card(Row(
            Icon(ArtNames.Guild.Ranks.Seal, 84).Holding(txtSTT = Caption().OneLine().Fill(12, 0, 12, 2)),
            txtInfo = Title(size: 40).Left().OneLine().Growing(),
            btnInfo = IconButton(ArtNames.Ui.Icons.Info, side: 88),
            btnMoi = Button("Mời").Sized(170, 92)).Spaced(14));
}
