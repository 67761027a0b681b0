/*
 * Draws one row as a single pressable button: a seal with the number, the text, a leader's mark
 * and a column of points. Both SetInfo overloads switch the mark off, so MarkLeader has to be
 * called after them.
 */
namespace TamHe.Game.Community.Guilds.Members;

/// <summary>A numbered row for a person: a guild's member, an applicant, or one of a team.</summary>
class ItemThanhVienGuild : Component
{
    protected Label txtSTT = null!, txtInfo = null!, txtExpCongHien = null!;
    protected Image iconLeader = null!;
    protected Button btn = null!;

    /// <param name="info">Rich text: escape what a player wrote.</param>
    public void SetInfo(int stt, string info, Func<Task> action)
    {
        txtSTT.Text = $"{stt}";
        txtInfo.Text = info;
        // Clears points left by an earlier call on the same row.
        txtExpCongHien.Text = "";
        btn.Clicked.Set(action);
        MarkLeader(false);
    }

    /// <inheritdoc cref="SetInfo(int, string, Func{Task})"/>
    public void SetInfo(int stt, string info, int expconghien, Func<Task> action)
    {
        SetInfo(stt, info, action);
        // Has to follow the shorter overload, which blanks this label.
        txtExpCongHien.Text = expconghien.ToStringN0();
    }

    public void MarkLeader(bool leads) => iconLeader.SetActive(leads);

    protected override View Build() => Line(ArtNames.Ui.Kit.Card, sealSide: 84, textSize: 40);

    /// <summary>
    /// Assigns all the fields that SetInfo writes to. The other sizes follow from the two given: a
    /// seal of 84 and text of 40 make the number 36, the leader's mark 76 and the points 38.
    /// </summary>
    protected Button Line(string background, float sealSide, float textSize) =>
        btn = Pressable(Panel(background, new Insets(20, 12, 28, 16), Row(
            Icon(ArtNames.Guild.Ranks.Seal, sealSide).Holding(txtSTT = Caption(size: textSize - 4).OneLine().Fill(12, 0, 12, 2)),
            txtInfo = Title(size: textSize).Left().OneLine().Growing(),
            iconLeader = Icon(ArtNames.Guild.Ranks.Leader, sealSide - 8),
            txtExpCongHien = Title(size: textSize - 2).Right().OneLine().Wide(170)).Spaced(16)));
}
