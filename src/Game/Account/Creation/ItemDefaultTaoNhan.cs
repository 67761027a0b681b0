/*
 * Shows one wearable item as a pressable picture with a chosen and an unchosen look. The tile
 * doesn't decide whether it is chosen: its press runs the action from AddAction, and the owner
 * then calls Click or UnClick, matching tiles by IDItem.
 */
namespace TamHe.Game.Account.Creation;

/// <summary>A tile for one thing that a new character may wear.</summary>
sealed class ItemDefaultTaoNhan : Component
{
    readonly Sprite sClick = Art.Get(ArtNames.Ui.Kit.CardChosen), sUnClick = Art.Get(ArtNames.Ui.Kit.Slot);

    Image imgBG = null!, imgAvatar = null!, objChecked = null!;
    Button btnClick = null!;

    public string? IDItem { get; private set; }

    /// <summary>
    /// Ends unchosen, so the owner has to mark its picks after filling the tiles.
    /// </summary>
    public void SetInfo(ItemWithLevelInfoModel item)
    {
        IDItem = item.ItemId;
        Node.Name = "tile-" + IDItem;
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(item.LevelItemInfo.Avatar, "");
        UnClick();
    }

    public void Click() => Mark(true);

    public void UnClick() => Mark(false);

    public void AddAction(Action action) => btnClick.Clicked.Set(action);

    protected override View Build() =>
        btnClick = Pressable(imgBG = Picture(ArtNames.Ui.Kit.Slot).Holding(
            imgAvatar = Icon(0).Fill(10),
            objChecked = Icon(ArtNames.Ui.Icons.Check, 48).Pin(Anchor.BottomRight, 6, -4)));

    /// <summary>
    /// Check mark and background change together here, so the two can't disagree.
    /// </summary>
    void Mark(bool chosen)
    {
        objChecked.SetActive(chosen);
        imgBG.Sprite = chosen ? sClick : sUnClick;
    }
}
