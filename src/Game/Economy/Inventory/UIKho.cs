/*
 * Runs the inventory screen. Showing it resets the tab and the scroll position, then loads the
 * boxes and draws the character. A tapped box opens UIInfoItem, or UIForge if it is a piece;
 * UIInfoItem comes back through instance to wear, remove or use the item. Hiding the screen gives
 * back the borrowed figure and refreshes the character for the main UI.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Economy.Cells;
using TamHe.Game.World;

namespace TamHe.Game.Economy.Inventory;

/// <summary>The inventory: the character among what it wears, over everything else it owns.</summary>
sealed partial class UIKho : BoxScreen
{
    /// <summary>
    /// Set in OnCreate, so it can be relied on only once the screen has been created.
    /// </summary>
    public static UIKho instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIKho> instanceSlot = new();

    public Task WearItem(string? id, int level) => ChangeOutfit(() => InventoryService.Wear(id, level));

    public Task ThaoItem(string? id, int level) => ChangeOutfit(() => InventoryService.Unwear(id, level));

    public Task UseItem(string? id, int level) => Submit(async () =>
    {
        await InventoryService.Use(id, level);
        await ReloadItems();

        // Experience and the like change the character that the other half shows.
        if (await Attempt(CharacterManager.instance.RefreshCharacter, Silently)) await ShowCharacter(CharacterManager.Current);
    });

    public override void Close()
    {
        // Leaves the closing to the bar's own click handler; a call while the screen is hidden
        // does nothing.
        if (IsShown) UIButtonMain.instance.ClickKho();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnShown()
    {
        IndexMenuClick = 0;
        scrollKho.Scroller.ScrollToStart();
        ReloadUI().Forget();
    }

    protected override void OnHidden() => Routine.Start(async () =>
    {
        ReturnFigure();
        WorldSpaceManager.ResumeCamera();
        await CharacterManager.instance.RefreshCharacter();
        UIMain.instance.SetUI();

        // Shown again at once, as after an upgrade, the screen drew the character from before.
        if (IsShown) await ShowCharacter(CharacterManager.Current);
    });

    /// <summary>
    /// Being a piece outweighs the type: a piece of type NGOC is listed under tab 3 and not under
    /// tab 2. Other boxes never reach tab 3, which falls to the default.
    /// </summary>
    protected override bool Lists(int tab, ItemInfoModel box) => box.IsPiece ? tab == 3 : tab switch
    {
        0 => IsEquipment(box),
        1 => IsLook(box),
        2 => box.Item.Type is ITEM_TYPE.ITEM_SUPPORT or ITEM_TYPE.SUPPORT_INVENTORY or ITEM_TYPE.NGOC,
        _ => false,
    };

    protected override void ClickItemKho(ItemInfoModel box)
    {
        if (!box.IsPiece)
        {
            PopupManager.Open<UIInfoItem>().SetInfo(box, onlyShowInfo: false);
            return;
        }

        var forge = PopupManager.Open<UIForge>();
        forge.SetInfo(box, () =>
        {
            ReloadUI().Forget();
            forge.Close();
        });
    }

    Task ChangeOutfit(Func<Task> request) => Submit(async () =>
    {
        await request();
        // ReloadUI draws CharacterManager.Current, so the refresh has to succeed before it.
        // ReloadUI is not awaited, so the submit ends without waiting for the new boxes.
        if (await Attempt(CharacterManager.instance.RefreshCharacter, Silently)) ReloadUI().Forget();
    });

    async Task ReloadUI()
    {
        // The request before this may outlast the screen, and drawing then would take the figure
        // back after OnHidden returned it.
        if (!IsShown) return;
        ReloadItems().Forget();
        await ShowCharacter(CharacterManager.Current);
        UIButtonMain.instance.SetAsLastSibling();
    }

    async Task ReloadItems()
    {
        // The slots are emptied before the request and filled only if it succeeds, so a failed
        // load leaves them empty.
        foreach (var slot in wearedList) slot.SetNull();
        if (await GetDataKho()) LoadItemWeared();
    }

    void LoadItemWeared() => ItemWeared.FillSlots(wearedList, items.Values.Where(box => box.InUse), ClickItemKho);
}
