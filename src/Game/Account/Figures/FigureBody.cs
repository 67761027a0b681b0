using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Figures;

/// <summary>A body put together from one atlas for each thing it wears: what the two composers have in common.</summary>
abstract class FigureBody : Component
{
    const string BackHair = "tocsau", BackCloak = "aokhoacsau", Head = "dau", Clothes = "quanao";

    /// <summary>The hat's own pieces, for a composer that draws them on one layer, or the back of it on another.</summary>
    protected const string Hat = "mu", BackHat = "musau";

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

    /// <summary>
    /// Sorts ahead every look's frames into the tables that a body dressed in it takes, as they would be on its first
    /// wearer: a ranking or a guild dresses a score of figures in looks the game has not shown yet. Safe on any thread.
    /// </summary>
    public static void PrepareAll()
    {
        foreach (var look in Look.All)
        {
            var atlas = look.Atlas;
            FrameTable.Of(atlas);
            switch (look.ItemType)
            {
                case ITEM_TYPE.THOI_TRANG_QUAN_AO: OutfitOf(atlas); break;
                case ITEM_TYPE.THOI_TRANG_TOC: Split(atlas, BackHair); break;
                case ITEM_TYPE.THOI_TRANG_MU: Split(atlas, Hat); Split(atlas, BackHat); break;
                case ITEM_TYPE.THOI_TRANG_AO_CHOANG: Split(atlas, BackCloak); break;
            }
        }
    }

    protected void LoadOutFit(string? id) => dicOutFits = OutfitOf(LoadAtlas(id));

    protected void LoadBodyToc(string? id) => (dicTocDuoi, dicToc) = Split(LoadAtlas(id), BackHair);

    protected void LoadBodyAoChoang(string? id) => (dicAoChoang, dicAoChoangTruoc) = Split(LoadAtlas(id), BackCloak);

    protected (FrameTable Named, FrameTable Others) Split(string? id, string partName) => Split(LoadAtlas(id), partName);

    static FrameTable[] OutfitOf(SpriteAtlas? atlas) =>
        [FrameTable.Only(atlas, Head), FrameTable.Only(atlas, Clothes), FrameTable.Except(atlas, Head, Clothes)];

    static (FrameTable Named, FrameTable Others) Split(SpriteAtlas? atlas, string partName) =>
        (FrameTable.Only(atlas, partName), FrameTable.Except(atlas, partName));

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
