namespace TamHe.Game.Economy.Market;

/// <summary>The market's listings, a page at a time. It stays on its page between showings.</summary>
sealed partial class UIDSItemChoTroi : Widget
{
    const int size = 16;

    readonly Latest loading = new();
    SellingItemInfoModel[] sellingItems = [];

    // The page that was last loaded: it moves only once the next one has arrived.
    int currentPage = 1, totalPage = 1;

    public Task Reload() => TurnTo(currentPage);

    public Task NextPage() => TurnTo(currentPage + 1);

    public Task PrevPage() => TurnTo(currentPage - 1);

    public void SetActionOnClickItem(Action<SellingItemInfoModel> action)
    {
        foreach (var cell in listObjItem) cell.AddAction(action);
    }

    // An overtaken page leaves the buttons to the one that overtook it.
    async Task TurnTo(int page)
    {
        btnNext.Interactable = btnPrev.Interactable = false;
        await Fill(loading, () => GetDSItems(page), reply =>
        {
            var pages = Math.Max(1, (int)Math.Ceiling(reply.pagination.Total / (double)size));
            (sellingItems, currentPage, totalPage) = (reply.items, page, pages);
            LoadDSItem();
            SetUINextPrev();
        }, _ => SetUINextPrev());
    }

    Task<MarketSellItemsWrapper> GetDSItems(int page) => MarketService.Page(page, size);

    void LoadDSItem()
    {
        txtPage.Text = $"{currentPage}/{totalPage}";
        empty.SetActive(sellingItems.Length == 0);
        dsItems.Node.HideChildren();
        foreach (var (cell, listing) in listObjItem.Zip(sellingItems))
        {
            cell.SetInfo(listing);
            cell.SetActive(true);
        }
    }

    void SetUINextPrev() => (btnNext.Interactable, btnPrev.Interactable) = (currentPage < totalPage, currentPage > 1);
}
