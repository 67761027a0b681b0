namespace TamHe.Game.Economy.Inventory;

/// <summary>A screen that lists the character's unworn boxes under tabs.</summary>
abstract class BoxScreen : PopupBasic
{
    readonly Latest reading = new();
    TabBar tfMenu = null!;

    protected BoxList scrollKho { get; private set; } = null!;
    protected OrderedDictionary<string, ItemInventoryModel> items { get; private set; } = [];
    protected int IndexMenuClick { get; set; }

    /// <summary>Whether a tab lists an unworn box.</summary>
    protected abstract bool Lists(int tab, ItemInfoModel box);

    protected abstract void ClickItemKho(ItemInfoModel box);

    protected static bool IsEquipment(ItemInfoModel box) => ITEM_TYPE.TRANG_BI_VU_KHIS.Contains(box.Item.Type)
        || box.Item.Type is ITEM_TYPE.THOI_TRANG_MU or ITEM_TYPE.THOI_TRANG_AO_CHOANG or ITEM_TYPE.THOI_TRANG_QUAN_AO;

    protected static bool IsLook(ItemInfoModel box) => box.Item.Type is ITEM_TYPE.THOI_TRANG_TOC or ITEM_TYPE.THOI_TRANG_MAT;

    /// <summary>The tabs over the list, for the template.</summary>
    protected View Browser(string whenEmpty, params string[] tabs) =>
        Column(tfMenu = Tabs(ShowTab, tabs), scrollKho = Make(new BoxList(whenEmpty, ClickItemKho))).Spaced(10).Growing();

    /// <summary>Reads the inventory and redraws the current tab; false if it could not be read.</summary>
    protected Task<bool> GetDataKho(params string[] excludedTypes)
    {
        var wanted = reading.Begin(this);
        return Fill(wanted, () => InventoryService.Boxes(wanted, excludedTypes), boxes =>
        {
            items = boxes;
            RedrawTab();
        }, overlay: true);
    }

    protected void RedrawTab() => tfMenu[IndexMenuClick].RunActionInvoke();

    void ShowTab(int tab)
    {
        if (tab != IndexMenuClick) scrollKho.Scroller.ScrollToStart();
        IndexMenuClick = tab;
        LoadKhoItem(items.Values.Where(box => Lists(tab, box)));
    }

    void LoadKhoItem(IEnumerable<ItemInfoModel> boxes) => scrollKho.Show([.. boxes.Where(box => !box.InUse)]);
}
