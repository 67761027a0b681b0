/*
 * Keeps the two lists of chosen boxes and redraws what depends on them. A material change goes
 * through ShowMaterials, which rebuilds the row, the browser tab and the points gauge locally. A
 * gem change redraws the tab and asks the server for the chance after a pause. Both lists are
 * later sent with the upgrade request.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Upgrade;

// The materials and gems that the player has chosen, and what they add up to.
sealed partial class UIUpItems
{
    const int RateDebounceMs = 1000;

    readonly List<ItemInfoModel> nguyenLieuItemUps = [], nguyenLieuNgocUps = [];
    readonly Latest debounceCts = new();

    void ClearChoice()
    {
        nguyenLieuItemUps.Clear();
        nguyenLieuNgocUps.Clear();
        foreach (var socket in listNgocKham) socket.SetNull();
        // A rate request still pending could otherwise write the former item's chance over the 0%
        // set next.
        debounceCts.Cancel();
        txtTiLeThanhCong.Text = "Thành công: 0%";
        ShowMaterials();
    }

    void AddItemNguyenLieu(ItemInfoModel box)
    {
        // Until the next level's data arrives, taps on materials are ignored.
        if (itemWillUp is null) return;
        nguyenLieuItemUps.Add(box);
        ShowMaterials();
        scrollChosen.ScrollToEnd();
    }

    void ShowMaterials()
    {
        tfItemNguyenLieu.Refill(nguyenLieuItemUps, (ItemKho cell, ItemInfoModel box) =>
        {
            cell.Sized(ItemKho.Side).SetInfo(box);
            cell.AddAction(() =>
            {
                nguyenLieuItemUps.Remove(box);
                ShowMaterials();
            });
        });
        hint.SetActive(nguyenLieuItemUps.Count == 0);
        // The tab leaves out chosen boxes, so it must be redrawn whenever the list changes.
        RedrawTab();
        SetSoLuongNguyenLieu();
    }

    void SetSoLuongNguyenLieu()
    {
        txtItemNguyenLieu.Text = $"<size=48><color=white>{nguyenLieuItemUps.Count}</color></size> items làm nguyên liệu";
        if (itemWillUp is not { RequirePointUpgrade: var need })
        {
            (txtPhanTramNguyenLieuSlider.Text, imgFillAmonUP.FillAmount) = ("", 0);
            return;
        }

        // Summed as long, since an int Sum throws on overflow.
        var points = nguyenLieuItemUps.Sum(box => (long)box.LevelItemInfo.ContributePointUpgrade);
        txtPhanTramNguyenLieuSlider.Text = $"{points}/{need}";
        // With 150 points of 200 the gauge gets 0.75. A need of zero counts as full, which also
        // avoids dividing by zero.
        imgFillAmonUP.FillAmount = need > 0 ? (float)points / need : 1;
        var (name, level) = (itemDataUP.Item.ItemName, itemDataUP.LevelItemInfo.LevelNumber);
        var gain = points < need ? "" : " <color=green> + 1</color>";
        SetTxtInfoItemUp($"<b>{name}<b><br><color=#919191>Level {level} </color>{gain}");
    }

    void AddNgocCuongHoaNguyenLieu(ItemInfoModel gem)
    {
        // With no empty socket the gem is ignored and stays in the browser.
        if (Array.Find(listNgocKham, socket => socket.IsNull) is not { } free) return;
        nguyenLieuNgocUps.Add(gem);
        free.SetInfo(gem, () =>
        {
            nguyenLieuNgocUps.Remove(gem);
            RedrawTab();
            SetTyLeThanhCong();
        });
        RedrawTab();
        SetTyLeThanhCong();
    }

    void SetTyLeThanhCong() => DebounceSetTyLeThanhCong().Forget();

    async Task DebounceSetTyLeThanhCong()
    {
        // One token covers both the pause and the request that follows it.
        var wanted = debounceCts.Begin(this);
        await Clock.Delay(RateDebounceMs, wanted);
        await Fill(wanted, GetRateUpgrade, chance =>
            txtTiLeThanhCong.Text = $"Thành công: {chance.Rate}%");
    }

    /// <summary>
    /// Called only after the pause, so it sends the gems as they stand then. Materials play no part
    /// in the rate.
    /// </summary>
    Task<CalculateUpgradeResponse> GetRateUpgrade() => UpgradeService.Rate(itemDataUP, nguyenLieuNgocUps);
}
