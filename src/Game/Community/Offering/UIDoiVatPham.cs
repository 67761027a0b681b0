/*
 * Shows what an offering takes and what the character holds, and trades the makings for a tray.
 * Refresh clears both lists and draws the reply through ShowDetail, on each showing and again
 * after an exchange. The button asks for confirmation first, and Exchange then posts the trade,
 * announces the tray and reloads the character's stats.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Community.Offering;

/// <summary>Turns the makings of an offering and some gold into a silver tray or a gold one.</summary>
sealed partial class UIDoiVatPham : PopupBasic
{
    const string SilverTray = "EVENT_MAM_BAC2", GoldTray = "EVENT_MAM_VANG2";

    readonly Latest loading = new();

    public Task Refresh()
    {
        scrollNguyenLieuDoi.Clear();
        scrollVatPhamDoi.Clear();
        return Fill(loading, OfferingService.GetDetail, ShowDetail);
    }

    protected override void OnShown() => Refresh().Forget();

    void ShowDetail(HungVuongDetail detail)
    {
        // What the character still holds of each making tells whether the green of "enough" is true.
        scrollNguyenLieuDoi.Refill(detail.RequiredItems, (ItemForge cell, HungVuongItem item) =>
            cell.SetInfo(item.Avatar, item.Quantity, detail.RemaningItems.FirstOrDefault(held => held.Id == item.Id)?.Quantity));
        scrollVatPhamDoi.Refill(detail.RemaningItems, (ItemKho cell, HungVuongItem item) =>
        {
            cell.SetInfo(item.Avatar, item.Quantity);
            cell.RemoveAction();
        });
        btnDoiDiemText.Text = $"Đổi <br>{detail.RequiredGold} <sprite name=coin>";
        txtDeimMamBac.Text = $"+{detail.Silver}";
        txtDiemMamVang.Text = $"+{detail.Gold}";
    }

    void AskToExchange() => Notice.Offer(Notice.Title, "Bạn có chắc chắn muốn đổi vật phẩm không?", Exchange);

    async Task Exchange(UIThongBao confirmation)
    {
        // The button doubles as the busy flag: confirming again while an exchange is under way
        // ends here, so a second one is not sent.
        if (!btnDoiDiem.Interactable) return;
        btnDoiDiem.Interactable = false;
        await Attempt(async () =>
        {
            // Only the silver tray's id is tested; another id, or none, is announced as the gold
            // tray.
            var tray = await OfferingService.DoiVatPham() == "hung_vuong_mam_bac" ? SilverTray : GoldTray;
            PoolManager.instance.CreateUIThongBaoMini("Nhận được", tray);
            confirmation.Close();
            // Neither reload is awaited, so the button comes back without waiting for them.
            Refresh().Forget();
            UIMain.instance.ResetCharacterStat().Forget();
        });
        // Reached after a failed attempt too, so the player can try again.
        btnDoiDiem.Interactable = true;
    }
}
