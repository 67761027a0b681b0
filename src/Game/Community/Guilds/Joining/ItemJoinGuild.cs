namespace TamHe.Game.Community.Guilds.Joining;

/// <summary>A guild in the browser, with the button that asks to join it.</summary>
sealed class ItemJoinGuild : Component
{
    const string Join = "Xin vào";

    Image crest = null!;
    Label txtInfo = null!, txtThanhVien = null!;
    Button btnJoin = null!;

    public void SetInfo(string info, string thanhvien, Func<Task> actionJoin)
    {
        (txtInfo.Text, txtThanhVien.Text, btnJoin.Caption!.Text) = (info, thanhvien, Join);
        btnJoin.Clicked.Set(actionJoin);
        btnJoin.Interactable = true;
    }

    public void SetCrest(string? avatar) => crest.Sprite = GuildArt.Crest(avatar);

    /// <summary>Disables the button, which then says why.</summary>
    public void Bar(string reason) => (btnJoin.Interactable, btnJoin.Caption!.Text) = (false, reason);

    // The count and the button sit beside the two short lines under the name. It wraps: shrinking would take the level along.
    protected override View Build() =>
        Card(
            Row(crest = Icon(160), txtInfo = Text(size: 34).Left().Growing()).Spaced(16),
            Row(
                Icon(ArtNames.Account.Icons.People, 56),
                txtThanhVien = Title(size: 36).Left().OneLine().Wide(120),
                btnJoin = Button(Join).Sized(220, 92)).Spaced(10).Pin(Anchor.BottomRight, -20, 18));
}
