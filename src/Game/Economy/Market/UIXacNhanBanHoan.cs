/*
 * Fills the form for one of two subjects, a box to sell or a listing to withdraw. Each SetInfo
 * stores its subject, calls Show to reset the common parts, then enters the values and starts its
 * own background work. Show has to come first, for it cancels the work of the former filling and
 * blanks the time. The SetOnClickConfirm overload must match the SetInfo used, since each hands
 * over its own stored subject.
 */
using System.Globalization;

namespace TamHe.Game.Economy.Market;

/// <summary>The form that lists a box for sale. Given a listing instead, it shows its time and takes it back.</summary>
sealed partial class UIXacNhanBanHoan : PopupBasic
{
    // The fee request or the countdown: whichever runs belongs to what the form was last filled with.
    readonly Latest filling = new();
    ItemInfoModel item = new();
    SellingItemInfoModel sellingItemInfoModel = new();

    /// <summary>Null unless a whole number is typed.</summary>
    public int? Quantity => NumberIn(inputSoLuong);

    /// <inheritdoc cref="Quantity"/>
    public int? Price => NumberIn(inputGia);

    public void SetInfo(ItemInfoModel box)
    {
        item = box;
        // Where a box holds at most one piece there is nothing to choose, so the quantity is
        // entered as 1 and locked.
        var isSingle = box.LevelItemInfo.LimitQuantityInventoryBox == 1;
        Show(box.Item, box.LevelItemInfo, isSale: true);
        Enter(inputSoLuong, isSingle ? 1 : null);
        inputSoLuong.Placeholder.Text = $"Đang có {box.Quantity}";
        Enter(inputGia, null);
        GetPriceSell(box.ItemId, box.LevelNumber).Forget();
    }

    public void SetInfo(SellingItemInfoModel listing)
    {
        sellingItemInfoModel = listing;
        Show(listing.Item, listing.LevelItemInfo, isSale: false);
        Enter(inputSoLuong, listing.Quantity);
        Enter(inputGia, listing.Price);
        CountDown(listing.ExpiredAt).Forget();
    }

    public void SetOnClickConfirm(Action<ItemInfoModel, UIXacNhanBanHoan> action) =>
        btnXacNhan.Clicked.Set(() => action(item, this));

    public void SetOnClickConfirm(Action<SellingItemInfoModel> action) =>
        btnXacNhan.Clicked.Set(() => action(sellingItemInfoModel));

    /// <summary>
    /// Spaces around the number are accepted. "12" gives 12, while an empty field, "1.5", "1,000"
    /// or a number too large for an int gives null.
    /// </summary>
    static int? NumberIn(TextField field) =>
        int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// A settled value is written and locked, while null leaves the field blank and open for
    /// typing, because an interpolated null becomes empty text.
    /// </summary>
    static void Enter(TextField field, int? settled) => (field.Text, field.Interactable) = ($"{settled}", settled is null);

    void Show(ItemModel shown, LevelItemInfo level, bool isSale)
    {
        // Cancelled before anything is drawn, so that a late fee or tick for the former subject
        // cannot overwrite the new one.
        filling.Cancel();
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(level.Avatar);
        txtName.Text = $"<size=64>{shown.ItemName}</size>";
        txtThoiGianTreo.Text = "";
        txtHint.SetActive(isSale);
        txtBtnXacNhan.Text = isSale ? "Sell" : "Huỷ";
        btnXacNhan.SetTone(isSale ? Tone.Jade : Tone.Cinnabar);
        // A sale stays locked until GetPriceSell has put the fee on the button, so the player sees
        // the cost before confirming. A withdrawal can be confirmed at once.
        btnXacNhan.Interactable = !isSale;
    }

    Task GetPriceSell(string? itemId, int levelNumber) => Fill(filling, () => MarketService.Fee(itemId, levelNumber), fee =>
    {
        txtBtnXacNhan.Text = $"-{fee.Amount} {GameManager.ConvertMoneyTypeToString(fee.Currency)}";
        btnXacNhan.Interactable = true;
    }, Silently);

    async Task CountDown(string? expiredAt)
    {
        // With no deadline to count to, the time line stays blank, as Show left it.
        if (Deadline.Read(expiredAt) is not { } end) return;
        // Hours are counted in total and not wrapped into days: 1 day, 2 hours, 3 minutes and 4
        // seconds reads 26:03:04.
        await filling.CountDown(this, end, left => txtThoiGianTreo.Text = left > TimeSpan.Zero
            ? $"Thời gian treo: {(long)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}"
            : "Hết hạn treo");
    }
}
