/*
 * Draws one slot from two fields: isLock, and item, which is null while there is no listing. The
 * public resets all go through Reset(bool), which empties the slot and clears its click; SetInfo
 * then fills it and AddAction makes it respond, in that order. SetInfo does not look at the lock,
 * so the caller has to choose an open slot.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Market;

/// <summary>One of the player's consignment slots: locked, free, or holding a listing.</summary>
sealed class UIItemBan : Component
{
    public static readonly Vector2 Size = new(208, 196);

    Image avatar = null!, tray = null!;
    Label soLuong = null!;
    View soLuongGameObj = null!, objHetHanTreo = null!;
    Button btnClick = null!;
    SellingItemInfoModel? item;
    bool isLock;

    public bool IsLock() => isLock;

    public bool IsSetted() => item is not null;

    public void SetUnlock() => Reset(locked: false);

    public void SetLock() => Reset(locked: true);

    public void Reset() => Reset(isLock);

    public void SetInfo(SellingItemInfoModel listing)
    {
        item = listing;
        ShowPicture(SpriteManager.instance.GetSprite(listing.LevelItemInfo.Avatar, listing.Item.Type), 128, opacity: 1);
        soLuong.Text = listing.Quantity.ToString();
        soLuongGameObj.SetActive(true);
        // An unreadable time gives null, and comparing null is false, so that listing gets no tag.
        // SetInfo never hides the tag; only a reset does, so reset the slot before reusing it.
        if (Deadline.Read(listing.ExpiredAt) <= Clock.Now) ShowUIHetHanTreo();
    }

    public void ShowUIHetHanTreo() => objHetHanTreo.SetActive(true);

    /// <summary>
    /// The item is read at the click, not here, so the slot must hold a listing for as long as the
    /// action is set.
    /// </summary>
    public void AddAction(Action<SellingItemInfoModel> action) => btnClick.Clicked.Set(() => action(item!));

    protected override View Build() =>
        Group(btnClick = Pressable((tray = Picture(ArtNames.Economy.Market.Tray)).Holding(
            avatar = Icon(0).At(0, 6),
            soLuongGameObj = Pill(soLuong = Caption(size: 34), 88, 50).Pin(Anchor.BottomRight, -6, 4).Hidden(),
            objHetHanTreo = Picture(ArtNames.Economy.Market.Tag).Pin(Anchor.Top).Rotated(6).Hidden().Holding(
                Caption("Hết hạn", 34).OneLine().Fill(32, 0, 12, 4)))).Fill());

    void Reset(bool locked)
    {
        (item, isLock) = (null, locked);
        ShowPicture(locked ? SpriteManager.instance.sLock : SpriteManager.instance.sUnlock, 84, opacity: locked ? 0.9f : 0.35f);
        tray.Color = locked ? Theme.Muted : Color.White;
        soLuongGameObj.SetActive(false);
        objHetHanTreo.SetActive(false);
        // Without this, a click on the emptied slot would hand null to the action.
        btnClick.Clicked.Clear();
    }

    void ShowPicture(Sprite? picture, float side, float opacity) => avatar.Sized(side).Faded(opacity).ShowIcon(picture);
}
