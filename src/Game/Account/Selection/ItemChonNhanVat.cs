/*
 * Shows one selection slot in either of two states, switched by SetInfo and SetInfoNull. Both end
 * in Occupy, which swaps the avatar for the offer and sets the click action. The screen first
 * empties each slot, then fills those that have a character, so each method must undo what the
 * other left.
 */
using TamHe.Game.Account.Figures;

namespace TamHe.Game.Account.Selection;

/// <summary>One slot of the selection screen: a character, or the offer to make one.</summary>
sealed class ItemChonNhanVat : Component
{
    Node tfListItem = null!, offer = null!;
    Image iconClass = null!;
    Label txtLv = null!, txtPower = null!;
    UIAvatarPlayer avatarPlayer = null!;
    Button btnClick = null!;

    public void SetInfoNull(Action action)
    {
        tfListItem.HideChildren();
        txtLv.Text = "";
        Occupy(false, action);
    }

    public void SetInfo(CharacterModel character, Action action)
    {
        var className = PLAYER_CLASS.GetClass(character.Class);
        // Shows the details again, as SetInfoNull has hidden them one by one.
        foreach (var detail in tfListItem.Children) detail.SetActive(true);
        txtLv.Text = $"Cấp: {character.Level} - {className}";
        // The cast drops any fraction: 1234.9 counts as 1234.
        txtPower.Text = "Lực chiến: " + ((long)character.CombatStrength).ToStringN0();
        iconClass.Sprite = SpriteManager.instance.GetClass(className);
        Occupy(true, action);
        avatarPlayer.SetAvatar(character.Items);
    }

    protected override View Build() =>
        btnClick = Pressable(Card(Row(
            Picture(ArtNames.Account.Hud.Alcove).Sized(262, 310).Holding(
                avatarPlayer = Make<UIAvatarPlayer>().Sized(250, 266).Pin(Anchor.Bottom, 0, 24)),
            Column(
                txtLv = Title().OneLine(),
                tfListItem = Column(iconClass = Icon(140), txtPower = Text().OneLine()).Spaced(10).Node,
                offer = Column(Icon(ArtNames.Ui.Icons.Plus, 110), Title("Tạo nhân vật", 40), Space(30)).Spaced(10).Node)
                    .Spaced(10).Growing())));

    /// <summary>
    /// Keeps avatar and offer opposite, so a slot never shows both, and changes the action with
    /// them so that a click matches what is seen.
    /// </summary>
    void Occupy(bool occupied, Action action)
    {
        avatarPlayer.SetActive(occupied);
        offer.SetActive(!occupied);
        btnClick.Clicked.Set(action);
    }
}
