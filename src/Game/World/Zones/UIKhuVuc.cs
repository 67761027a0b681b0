using TamHe.Game.Account.Main;

namespace TamHe.Game.World.Zones;

/// <summary>The zone list: the player's way into the world.</summary>
[Template("Prefabs/UI/KhuVuc/")]
sealed class UIKhuVuc : PopupBasic
{
    static readonly (string Icon, string Label, string Key)[] zones =
    [
        ("ChoTroi", "Hoa Lư<br><color=#32C932>Chợ Trời</color>", KEY_SCRIP_TABLE.CHO_TROI),
    ];

    readonly Template objItemKhuVucInstall = Template.Of<ItemKhuVuc>();
    View scrollKhuVuc = null!;

    /// <summary>Shows what the zone table holds under a key, if anything: a room or a popup.</summary>
    public static void CreateMapByKey(string key)
    {
        if (ScripTableManager.instance.GetObjectItemKhuVuc(key) is not { } template) return;
        if (template.Makes<PopupBasic>())
        {
            PopupManager.instance.CreateObj(key, template);
            return;
        }

        // The room the player stands in is not built a second time: entering that would start the room afresh.
        if (PoolManager.IsOut(key)) return;
        Log.Info(key);
        PoolManager.instance.CreateObj(key, template, null);
    }

    public static void BackToMarket() => CreateMapByKey(KEY_SCRIP_TABLE.CHO_TROI);

    public override void Close()
    {
        if (IsShown) UIButtonMain.instance.ClickKhuVuc();
    }

    protected override View Build() =>
        Dialog("Khu vực", scrollKhuVuc = Column(), Text("Mua bán, so tài và vào phó bản", 34).Tinted(Theme.Muted))
            .Fill(0, 0, 0, Theme.BottomBarHeight);

    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        foreach (var (icon, label, key) in zones)
            PoolManager.instance.CreateObj("ItemKhuVuc", objItemKhuVucInstall, scrollKhuVuc).Get<ItemKhuVuc>()
                .SetInfo(icon, label, () => Enter(key));
    }

    void Enter(string key)
    {
        Close();
        PoolManager.CreateWorldSpaceManager();
        CreateMapByKey(key);
    }
}
