/*
 * Builds a zone's card as one large button with a picture, a caption and a message dot; UIKhuVuc
 * fills it and supplies the click action.
 */
namespace TamHe.Game.World.Zones;

/// <summary>One zone of the zone list.</summary>
sealed class ItemKhuVuc : Component
{
    Image imgAvatar = null!;
    Label txtInfo = null!;
    View newMessage = null!;
    Button btnClick = null!;

    public void SetInfo(string avatar, string info, Action action)
    {
        txtInfo.Text = info;
        imgAvatar.Sprite = SpriteManager.instance.Get_IconKhuVuc(avatar);
        btnClick.Clicked.Set(action);
        // Filling the item hides the dot, so ShowMessage(true) has to come after SetInfo.
        ShowMessage(false);
    }

    public void ShowMessage(bool value) => newMessage.SetActive(value);

    protected override View Build() =>
        btnClick = Pressable(Card(
            Row(imgAvatar = Icon(340), txtInfo = Caption(size: 58).Growing(), Icon(ArtNames.Ui.Icons.Arrow, 64)).Spaced(12),
            newMessage = Icon(ArtNames.Ui.Icons.Dot, 44).Pin(Anchor.TopRight)));
}
