using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Figures;

/// <summary>A body put together from one atlas for each thing it wears: what the two composers have in common.</summary>
abstract class FigureBody : Component
{
    const string BackHair = "tocsau", BackCloak = "aokhoacsau";

    /// <summary>The head, the clothes and the rest.</summary>
    protected FrameTable[] dicOutFits = [];

    protected FrameTable dicVuKhi = FrameTable.Empty, dicMat = FrameTable.Empty, dicMus = FrameTable.Empty;
    protected FrameTable dicToc = FrameTable.Empty, dicTocDuoi = FrameTable.Empty;
    protected FrameTable dicAoChoang = FrameTable.Empty, dicAoChoangTruoc = FrameTable.Empty;

    /// <summary>The key whose frames the next frame event shows.</summary>
    public string currentAnimation { get; set; } = STRING_ANIPLAYER.STAND;

    /// <summary>Where the atlas of an id comes from.</summary>
    public Func<string?, SpriteAtlas?> LoadAtlas { get; init; } = Look.LoadAtlas;

    public abstract void SetEye(string? id);

    public abstract void SetVuKhi(string? id);

    public abstract void SetToc(string? id);

    /// <summary>The empty id takes the hat off.</summary>
    public abstract void SetMu(string? id);

    public abstract void SetQuanAo(string? id);

    /// <summary>The empty id takes the cloak off.</summary>
    public abstract void SetAoChoang(string? id);

    /// <summary>The frame event of the body's clips.</summary>
    public abstract void UpdateSprite(int frameIndex);

    public void SetDefault()
    {
        SetEye(DEFAULT_ITEM.MAT);
        SetToc(DEFAULT_ITEM.TOC);
        SetMu("");
        SetQuanAo(DEFAULT_ITEM.QUAN_AO);
        SetAoChoang(DEFAULT_ITEM.AO_CHOANG);
        SetVuKhi(DEFAULT_ITEM.VU_KHI);
    }

    /// <summary>Worn items over the default look.</summary>
    public void SetAvatar(IEnumerable<ItemInfoModel> items) =>
        Dress(items.Select(box => (box.Item.Type, box.LevelItemInfo.Avatar)));

    /// <summary>An object from item type to atlas id, over the default look. See <see cref="Look.Clothes"/>.</summary>
    public void SetAvatar(Json clothes) =>
        Dress(clothes.Members.Select(worn => ((string?)worn.Key, worn.Value.Text))
            .Where(worn => !string.IsNullOrEmpty(worn.Text)));

    protected void LoadOutFit(string? id)
    {
        var atlas = LoadAtlas(id);
        dicOutFits = [FrameTable.Only(atlas, "dau"), FrameTable.Only(atlas, "quanao"), FrameTable.Except(atlas, "dau", "quanao")];
    }

    protected void LoadBodyToc(string? id) => (dicTocDuoi, dicToc) = Split(id, BackHair);

    protected void LoadBodyAoChoang(string? id) => (dicAoChoang, dicAoChoangTruoc) = Split(id, BackCloak);

    protected (FrameTable Named, FrameTable Others) Split(string? id, string partName)
    {
        var atlas = LoadAtlas(id);
        return (FrameTable.Only(atlas, partName), FrameTable.Except(atlas, partName));
    }

    protected bool OutfitHas(string key)
    {
        foreach (var table in dicOutFits)
            if (table.Has(key)) return true;
        return false;
    }

    void Dress(IEnumerable<(string? Type, string? Id)> worn)
    {
        SetDefault();
        Routine.Guard(() =>
        {
            foreach (var (type, id) in worn) SetUpOf(type)?.Invoke(id);
        });
    }

    Action<string?>? SetUpOf(string? itemType) => itemType switch
    {
        ITEM_TYPE.THOI_TRANG_MAT => SetEye,
        ITEM_TYPE.THOI_TRANG_TOC => SetToc,
        ITEM_TYPE.THOI_TRANG_MU => SetMu,
        ITEM_TYPE.THOI_TRANG_QUAN_AO => SetQuanAo,
        ITEM_TYPE.THOI_TRANG_AO_CHOANG => SetAoChoang,
        _ => ITEM_TYPE.TRANG_BI_VU_KHIS.Contains(itemType) ? SetVuKhi : null,
    };
}
