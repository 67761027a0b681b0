/*
 * Shows one contribution as a pressable card, whose text and action both come from the caller.
 */
namespace TamHe.Game.Community.Guilds.Affairs;

/// <summary>One way to contribute; the whole row is its button.</summary>
sealed class ItemCongHienGuild : Component
{
    Label txtInfo = null!;
    Button btn = null!;

    /// <summary>
    /// The text arrives complete, with any count already in it, since the row knows nothing of
    /// limits.
    /// </summary>
    public void SetInfo(string info, Action action)
    {
        txtInfo.Text = info;
        btn.Clicked.Set(action);
    }

    protected override View Build() =>
        btn = Pressable(Card(Row(
            Icon(ArtNames.Guild.Ranks.Offering, 120),
            txtInfo = Text().Left().Growing(),
            Icon(ArtNames.Ui.Icons.Plus, 72)).Spaced(16)));
}
