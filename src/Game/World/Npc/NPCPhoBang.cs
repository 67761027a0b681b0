/*
 * Lists the dungeons in the NPC's menu and enters the one that is picked. The first opening
 * fetches the maps and makes their buttons; later ones show the same menu again, unless the list
 * came back empty, which is fetched anew.
 */
using TamHe.Game.World.Records;
using TamHe.Game.World.Rooms;
using TamHe.Game.World.Zones;

namespace TamHe.Game.World.Npc;

/// <summary>Offers the server's dungeons, a button for each.</summary>
sealed class NPCPhoBang : NPCShopBasic
{
    readonly Template objItemInstallButtonMenuMapPhoBang = new(() => MenuButton(""));
    Node[] objCloneVerticalLayout = [];
    MapModel[] maps = [];

    public override void OpenMenu()
    {
        if (maps.Length > 0) base.OpenMenu();
        else FetchAndOpen().Forget();
    }

    public Task<MapModel[]> GetMaps() => WorldService.GetMaps();

    public void LoadMaps()
    {
        objPanel!.HideChildren();
        foreach (var map in maps)
        {
            var button = PoolManager.instance
                .CreateObj("objItemInstallButtonMenuMapPhoBang", objItemInstallButtonMenuMapPhoBang, objPanel).Get<Button>();
            button.Caption!.Text = map.Name;
            button.Clicked.Set(() => Enter(map));
            // Each button goes in before the earlier ones, so maps A, B, C stand as C, B, A.
            button.Node.SiblingIndex = 1;
        }

        // HideChildren has hidden the captions as well.
        foreach (var fixture in objCloneVerticalLayout) fixture.SetActive(true);
    }

    protected override View Build() =>
        Stand(NpcPost.PhoBang, Caption("Chọn nơi trừ yêu", 30)).Set(_ => objCloneVerticalLayout = [.. objPanel!.Children]);

    async Task FetchAndOpen()
    {
        maps = await GetMaps();
        LoadMaps();
        // The override would fetch again here if the list were empty, and so on without end.
        base.OpenMenu();
    }

    static void Enter(MapModel map)
    {
        if (RoomMap.Enter(map.Avatar) is not { } room) return;
        room.SetMap(map.MapId, map.Type);
        room.OnOutRoom = UIKhuVuc.BackToMarket;
        room.Connect(map.MapId, map.Type);
    }
}
