/*
 * Shows the result of a match in a popup. SetWin and SetLose both go through Fill, which sets
 * every part that depends on the outcome, so the same popup can show a loss after a win. Closing
 * runs one optional action, and hiding gives the camera back.
 */
using TamHe.Game.World;

namespace TamHe.Game.Battle.Result;

/// <summary>The outcome of a match and what it earned. It only shows.</summary>
sealed partial class UIThangTran : PopupBasic
{
    public Action? actionClose { get; set; }

    public void SetWin(int vang, int exp, ItemInfoModel[] items, TrunkModel[] trunks) =>
        Fill(won: true, vang, exp, items, trunks);

    public void SetLose(int vang, int exp, ItemInfoModel[] items, TrunkModel[] trunks) =>
        Fill(won: false, vang, exp, items, trunks);

    /// <summary>
    /// Replaces the action set before; they do not add up.
    /// </summary>
    public void AddActionClose(Action action) => actionClose = action;

    /// <summary>
    /// The popup closes first, so the action runs with it already dismissed.
    /// </summary>
    public override void Close()
    {
        base.Close();
        actionClose?.Invoke();
    }

    protected override void OnHidden()
    {
        WorldSpaceManager.ResumeCamera();
    }

    void Fill(bool won, int gold, int experience, ItemInfoModel[] items, TrunkModel[] trunks)
    {
        AudioManager.instance.Play(won ? AUDIO_NAME.WIN : AUDIO_NAME.LOSE);
        (txtVang.Text, txtExp.Text) = (gold.ToString(), experience.ToString());
        txtTitle.Text = won ? "Chiến thắng" : "Thất bại";
        objSubHeart.SetActive(!won);
        aniWin.SetActive(won);
        aniLose.SetActive(!won);

        // Items with quantity 0 are dropped, trunks are not. Items of 3 and 0 with one trunk give
        // two cells, the item first.
        Action<ItemCollect>[] rewards = [.. items.Where(item => item.Quantity != 0).Select(Showing), .. trunks.Select(Showing)];
        transItemCollect.Refill(rewards, (ItemCollect cell, Action<ItemCollect> fill) => fill(cell));
    }

    /// <summary>
    /// Wrapping each reward in an action lets items and trunks share one list of cells.
    /// </summary>
    static Action<ItemCollect> Showing(ItemInfoModel item) =>
        cell => cell.SetInfo(item.LevelItemInfo.Avatar, item.LevelItemInfo.LevelNumber, item.Quantity);

    static Action<ItemCollect> Showing(TrunkModel trunk) => cell => cell.SetTrunkInfo(trunk.Avatar, trunk.Quantity);
}
