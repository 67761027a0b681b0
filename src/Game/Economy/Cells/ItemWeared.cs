using static TamHe.Game.Model.Constants.ITEM_TYPE_ENUM;

namespace TamHe.Game.Economy.Cells;

/// <summary>One slot of a character sheet. While empty it shows the outline of what belongs there.</summary>
sealed class ItemWeared(string outline, params ITEM_TYPE_ENUM[] dropdownType) : Component
{
    Image imgAvatar = null!, imgBGRate = null!, imgOutline = null!;
    ObjLv objLv = null!;
    Button btnClick = null!;

    /// <summary>The six slots of a sheet: weapon, outfit and cloak, then hat, hair and eyes.</summary>
    public static ItemWeared[] MakeSlots() =>
    [
        Make(new ItemWeared(ArtNames.Economy.Cells.Weapon, TRANG_BI_VU_KHI_KIEM, TRANG_BI_VU_KHI_CUNG, TRANG_BI_VU_KHI_TRUONG)),
        Make(new ItemWeared(ArtNames.Economy.Cells.Outfit, TRANG_PHUC, THOI_TRANG_QUAN_AO)),
        Make(new ItemWeared(ArtNames.Economy.Cells.Cloak, THOI_TRANG_AO_CHOANG)),
        Make(new ItemWeared(ArtNames.Economy.Cells.Hat, THOI_TRANG_MU)),
        Make(new ItemWeared(ArtNames.Economy.Cells.Hair, THOI_TRANG_TOC)),
        Make(new ItemWeared(ArtNames.Economy.Cells.Eyes, THOI_TRANG_MAT)),
    ];

    /// <summary>
    /// Empties the slots, then puts each box into the first that takes its type. One that fits none is left out.
    /// </summary>
    public static void FillSlots(IReadOnlyList<ItemWeared> slots, IEnumerable<ItemInfoModel> worn, Action<ItemInfoModel> onTap)
    {
        foreach (var slot in slots) slot.SetNull();
        foreach (var box in worn)
        {
            if (slots.FirstOrDefault(slot => slot.Accepts(box.Item)) is not { } fitting) continue;
            fitting.SetInfo(box);
            fitting.SetAction(() => onTap(box));
        }
    }

    public void SetNull()
    {
        objLv.SetNull();
        imgAvatar.SetActive(false);
        imgOutline.SetActive(true);
        imgBGRate.Sprite = SpriteManager.instance.Get_BG_Rate(null);
        btnClick.Clicked.Clear();
    }

    public void SetInfo(ItemInfoModel box)
    {
        var level = box.LevelItemInfo;
        objLv.SetInfo(box.LevelNumber, level.Rate);
        imgAvatar.ShowIcon(level.Avatar);
        imgAvatar.SetActive(true);
        imgOutline.SetActive(false);
        imgBGRate.Sprite = SpriteManager.instance.Get_BG_Rate(level.Rate);
    }

    public void SetAction(Action action) => btnClick.Clicked.Set(action);

    protected override View Build() =>
        btnClick = Pressable((imgBGRate = Picture(ArtNames.Rarity.COMMON)).Sized(136).Holding(
            imgOutline = Icon(outline, 0).Fill(24).Faded(0.3f),
            imgAvatar = Icon(0).Fill(16),
            objLv = Make<ObjLv>().Pin(Anchor.TopLeft, -4, 4)));

    protected override void OnShown() => SetNull();

    bool Accepts(ItemModel item) =>
        Enum.TryParse<ITEM_TYPE_ENUM>(item.Type, ignoreCase: true, out _) && dropdownType.Contains(item.CovertITEM_TYPEToEnum());
}
