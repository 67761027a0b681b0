/*
 * Lets the player pick boxes, shows what they would bring, and trades them in. The pick is
 * nguyenLieuItemUps, and items is the inventory as last read, from which the lower list is drawn
 * without the picked boxes. Each change of the pick redraws both lists and asks for a price after
 * a second of quiet; pointsShown is false until that price has come. DoiDiemTichLuy asks for
 * consent, Exchange sends the trade, and StartAfresh clears the pick for the next one.
 */
using TamHe.Game.Economy.Cells;
using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Exchange;

/// <summary>Turns a pick of the character's boxes into exchange points.</summary>
sealed partial class UITachTrangBi : PopupBasic
{
    const int MostPicked = 50, StillMilliseconds = 1000;

    readonly List<ItemInfoModel> nguyenLieuItemUps = [];
    /// <summary>
    /// debounceCts covers the quiet second before pricing, reading covers the inventory request,
    /// and picking lasts from one fresh start to the next.
    /// </summary>
    readonly Latest debounceCts = new(), reading = new(), picking = new();
    OrderedDictionary<string, ItemInventoryModel> items = [];
    bool pointsShown = true;

    public void AddItemNguyenLieu(ItemInfoModel box)
    {
        if (nguyenLieuItemUps.Count >= MostPicked)
        {
            Notice.Show("Chỉ được chọn tối đa 50 item để đổi điểm tích lũy");
            return;
        }
        nguyenLieuItemUps.Add(box);
        PickChanged();
        // ShowPick keeps the scroll position, so the new box at the end has to be brought into
        // view here.
        tfItemNguyenLieu.Scroller.ScrollToEnd();
    }

    public void DoiDiemTichLuy() => Attempt(async () =>
    {
        // A pick made a moment ago is not priced yet; the question must not stand beside the figure of the pick before.
        if (!pointsShown)
        {
            // The price is fetched right here, so the one still waiting out its second is dropped.
            debounceCts.Cancel();
            // If the screen starts afresh meanwhile, WaitAsync throws and the question is not
            // asked.
            ShowAddingPoint(await GetAddingPoint().WaitAsync(picking.Current));
        }
        Notice.Offer("Đổi điểm tích lũy", "Bạn có chắc chắn muốn đổi điểm tích lũy không?", _ => Exchange());
    }).Forget();

    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        btnDoiDiem.Clicked.Set(DoiDiemTichLuy);
    }

    protected override void OnShown()
    {
        // RefreshKho draws from this, so the boxes of an earlier showing are let go before the new
        // reading arrives.
        items = [];
        SetCurrentTxtPoint(CharacterManager.Current.ExchangePoint);
        StartAfresh();
    }

    void SetCurrentTxtAddPoint(int point) => txtPointAdding.Text = $"<size=48><color=green>+{point}</color></size> điểm tích lũy";

    void SetSoLuongNguyenLieu(int soLuong) =>
        txtItemNguyenLieu.Text = $"<size=48><color=white>{soLuong}</color></size> items đổi điểm";

    void SetCurrentTxtPoint(int point) => txtDiemTichLuy.Text = $"Hiện có <size=48><color=red>{point}</color></size> điểm ";

    void StartAfresh()
    {
        // Comes before the reset, so that a price still under way for the old pick does not
        // replace the 0 shown below.
        picking.Begin(this);
        debounceCts.Cancel();
        nguyenLieuItemUps.Clear();
        ShowPick();
        ShowAddingPoint(0);
        GetDataKho().Forget();
    }

    Task<bool> GetDataKho()
    {
        var wanted = reading.Begin(this);
        return Fill(wanted, () => InventoryService.Boxes(wanted, ITEM_TYPE.ITEM_SUPPORT, ITEM_TYPE.NGOC, ITEM_TYPE.PIECE), boxes =>
        {
            items = boxes;
            RefreshKho();
        });
    }

    void RefreshKho() => LoadKhoItem(items.Values.Where(box => !box.InUse && !box.IsPiece && !box.IsAmong(nguyenLieuItemUps)));

    void LoadKhoItem(IEnumerable<ItemInfoModel> boxes) => scrollKho.Show([.. boxes]);

    void TakeBack(ItemInfoModel box)
    {
        nguyenLieuItemUps.Remove(box);
        PickChanged();
    }

    void PickChanged()
    {
        // Marks the figure as outdated at once, which makes DoiDiemTichLuy fetch a price if it is
        // pressed within the quiet second.
        pointsShown = false;
        ShowPick();
        SetDiemThemVao();
        RefreshKho();
    }

    void ShowPick()
    {
        SetSoLuongNguyenLieu(nguyenLieuItemUps.Count);
        tfItemNguyenLieu.Refill(nguyenLieuItemUps, (ItemKho cell, ItemInfoModel box) =>
        {
            cell.SetInfo(box);
            cell.AddAction(TakeBack);
        }, keepScroll: true);
    }

    /// <summary>
    /// Begin ends the wait of the pick before, so three quick taps lead to one request, a second
    /// after the last.
    /// </summary>
    void SetDiemThemVao() => DebounceSetDiemThemVao(debounceCts.Begin(this)).Forget();

    async Task DebounceSetDiemThemVao(CancellationToken still)
    {
        await Clock.Delay(StillMilliseconds, still);
        // A request is not called off by the next pick, only by starting afresh.
        await Fill(picking.Current, GetAddingPoint, ShowAddingPoint);
    }

    void ShowAddingPoint(int point)
    {
        SetCurrentTxtAddPoint(point);
        pointsShown = true;
    }

    Task<int> GetAddingPoint() => ExchangeService.Worth(nguyenLieuItemUps);

    Task<int> ExchangePoints() => ExchangeService.TradeIn(nguyenLieuItemUps);

    Task Exchange() => Submit(async () =>
    {
        await ExchangePoints();

        // The inventory is read again once the reloaded character has come, as the points are.
        SetCurrentTxtPoint((await CharacterManager.instance.RefreshCharacter()).ExchangePoint);
        StartAfresh();
        // The sheet of offers has its own points label, which would otherwise go on showing the
        // old sum.
        PopupManager.Registered<UIChonTrangBiGhep>()?.ShowPoints();
        Notice.Show("Đổi điểm tích lũy thành công");
    });
}
