/*
 * Loads the shop's sections side by side and shows each as it arrives. OnShown and Refresh both
 * lead to Reload, which renews the character's balances and starts LoadSections. Each answer goes
 * to a method that fills a shelf with pooled cards, and a tap on a card opens the confirm dialog.
 * That dialog is given Refresh, so a purchase reloads the shop.
 */
using TamHe.Game.Account.Main;

namespace TamHe.Game.Economy.Shop;

/// <summary>The shop: five sections that the server fills, under the player's three balances.</summary>
sealed partial class UIShop : PopupBasic
{
    /// <summary>
    /// Each Reload begins a new run here, and the token of a run tells its load whether it is still
    /// wanted.
    /// </summary>
    readonly Latest loading = new();
    Action? callBackActionOnDisable;

    /// <summary>
    /// Built on each read, so it holds the shelves that Build has assigned.
    /// </summary>
    ResizeHeightTranfrom[] Shelves => [tfOffer, tfBoxes, tfCashAndBoosts, tfGems];

    /// <summary>The action runs once: when the shop is next hidden, or reloads after a purchase.</summary>
    public void SetCallBackActionOnDisable(Action? action) => callBackActionOnDisable = action;

    public void Refresh()
    {
        // A purchase may finish after the shop was closed; the next OnShown reloads it anyway.
        if (!IsShown) return;
        // The shop stays open. The call is made for what the method does: it empties tfGems and
        // runs the waiting callback.
        OnHidden();
        // ShowOnceOnly and ShowPeriodic only add to tfOffer, so without this the old offers would
        // remain beside the new ones.
        foreach (var shelf in Shelves) SetInActiveAllChildren(shelf);
        Reload();
    }

    protected override void OnShown()
    {
        // The money is the account's, and arrives after the character.
        CharacterManager.UserInfoChanged += ShowMoney;
        WhenHidden(() => CharacterManager.UserInfoChanged -= ShowMoney);
        scollShop.ScrollToStart();
        // Shows the balances already at hand, while Reload asks for fresh ones.
        ShowBalances();
        Reload();
    }

    protected override void OnHidden()
    {
        SetInActiveAllChildren(tfGems);
        (var action, callBackActionOnDisable) = (callBackActionOnDisable, null);
        // The field is emptied before the call, so the action cannot run twice, and a new callback
        // that it sets is kept for the next time.
        action?.Invoke();
    }

    static void SetInActiveAllChildren(View shelf) => shelf.Node.HideChildren();

    /// <summary>
    /// Sorts by the number after the discount, lowest first. OrderBy is stable, so equal prices
    /// keep the server's order.
    /// </summary>
    static IEnumerable<ItemShopModel> ByPrice(ItemShopModel[] entries) => entries.OrderBy(entry => entry.GetPrice());

    void Reload()
    {
        // Runs beside the sections and not before them, so a slow answer about the character does
        // not hold back the cards.
        Routine.Start(async () =>
        {
            await UIMain.instance.ResetCharacterStat();
            ShowBalances();
            // Replaces UICoin's default action, which would open this same shop.
            moneyUI.ClickButtonAdd(ShopService.OpenTopUp);
        });
        LoadSections(loading.Begin(this)).Forget();
    }

    void ShowBalances()
    {
        diamondUI.SetInfo(CharacterManager.Current.Diamond);
        goldUI.SetInfo(CharacterManager.Current.Gold);
        ShowMoney();
    }

    void ShowMoney() => moneyUI.SetInfo(CharacterManager.money);

    async Task LoadSections(CancellationToken wanted)
    {
        // The requests run together and each section is shown on its own arrival; only the steps
        // below wait for them all.
        await Task.WhenAll(
            Section(ShopService.Once, ShowOnceOnly),
            Section(ShopService.Periodic, ShowPeriodic),
            Section(ShopService.Chests, entries => CreateItemShop(ByPrice(entries), tfBoxes, objItemShopBoxInstall)),
            Section(ShopService.OfTheDay, CreateItemShopDay),
            Section(ShopService.Unlimited, entries => CreateItemShop(entries, tfGems, objGemsInstall)));
        // A load that is no longer wanted stops here and leaves heights, notice and spinner alone.
        if (wanted.IsCancellationRequested) return;
        // Both kinds of offer are in by now, so tfOffer may shrink to its true height, which
        // GrowOffers held back.
        foreach (var shelf in Shelves) shelf.ResizeHeight();
        // Active cards are counted, not children, because cleared cards are only hidden.
        noOffers.SetActive(!tfOffer.Node.Children.Any(card => card.IsActive));
        Spinner.instance.Hide();
        UIButtonMain.instance.SetAsLastSibling();

        Task Section(Func<Task<ItemShopModel[]>> request, Action<ItemShopModel[]> show) => Fill(wanted, request, show, Silently);
    }

    // The two kinds of offer share a shelf: one goes on top and the other below, whichever arrives first.
    void ShowOnceOnly(ItemShopModel[] entries)
    {
        foreach (var entry in entries)
        {
            var card = PoolManager.Take<ItemShopXProfit>(tfOffer);
            var price = $"{GameManager.ConvertMoneyTypeToString(entry.GetPriceType())}{entry.GetPrice()}";
            card.SetInfo(entry.ShopItemAvatar, entry.ShopItemName, price, entry.GetDiscountPercent(), () => OpenConfirm(entry));
            // Each card goes in front of those already there, so entries A, B, C stand as C, B, A
            // from the top.
            card.Node.SendToBack();
        }
        GrowOffers();
    }

    void ShowPeriodic(ItemShopModel[] entries)
    {
        Log.Info($"Periodic offers: {entries.Length}");
        foreach (var entry in entries)
        {
            var card = PoolManager.Take<ItemShopOffer>(tfOffer);
            card.SetInfo(entry, () => OpenConfirm(entry));
            card.Node.BringToFront();
        }
        GrowOffers();
    }

    // Shrinking while the other kind is still on its way would scroll the player away from what was just bought.
    void GrowOffers()
    {
        // If the shelf was 600 high and the first kind to arrive needs only 300, it is put back to
        // 600. If it needs 900, it stays at 900.
        var before = tfOffer.Node.Height;
        tfOffer.ResizeHeight();
        if (tfOffer.Node.Height < before) tfOffer.High(before);
    }

    void CreateItemShopDay(ItemShopModel[] entries)
    {
        // Exactly one of the two is shown: the notice for an empty day, otherwise the panel with
        // the cards.
        objHetHangCashAndBoosts.SetActive(entries.Length == 0);
        tfBGImageCashAndBoosts.SetActive(entries.Length > 0);
        CreateItemShop(ByPrice(entries), tfCashAndBoosts, objItemShopInstall);
    }

    void CreateItemShop(IEnumerable<ItemShopModel> entries, ResizeHeightTranfrom shelf, CardKind kind)
    {
        // This shelf belongs to one section, so it can be cleared on arrival. On tfOffer that
        // would wipe the cards of the other kind.
        SetInActiveAllChildren(shelf);
        foreach (var entry in entries)
        {
            var card = PoolManager.instance.CreateObj(kind.Key, kind.Template, shelf);
            card.Get<ItemShop>().SetInfo(entry, () => OpenConfirm(entry));
            // A card from the pool may still have its old place among the children; moving each to
            // the end in turn gives the order of the entries.
            card.BringToFront();
        }
        shelf.ResizeHeight();
    }

    void OpenConfirm(ItemShopModel entry) => PopupManager.Open<UIXacNhanMua>().SetInfo(entry, Refresh);
}
