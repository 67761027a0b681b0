using TamHe.Game.World.Records;

namespace TamHe.Game.World.Zones;

/// <summary>
/// The market's areas and how crowded they are. It has no veil: walking away is how it is left. It stands low enough that
/// its close button is well apart from the one that leaves the world.
/// </summary>
[Template("Prefabs/MapWordSpace/UI/ChuyenKhu/")]
sealed class UIChuyenKhu : PopupBasic
{
    ListView scroll = null!;

    public Task GetKhu() => Fill(WhileShown, WorldService.GetAreas, areas => scroll.Refill(areas, (ButtonItemChuyenKhu button, KhuVuModel area) =>
        button.SetInfo(area.MarketId, area.CurrentNumberPlayers, () => Choose(area.MarketId))), Silently);

    public void ChuyenKhu(int marketId) => WorldService.ChangeArea(marketId);

    protected override View Build() =>
        Group(Paper(Heading("Chuyển khu"), btnClose = CloseButton(),
                scroll = List(5, new(138, 116), "Chưa có khu nào mở").Tall(280),
                Row(Legend(0, "Vắng"), Legend(9, "Đông"), Legend(MapWorldSpaceSetting.SoLuongNguoiToiDaMap, "Chật")).Spaced(48))
            .Wide(900).Pin(Anchor.Top, 0, -550)).Fill();

    protected override void OnShown()
    {
        scroll.Clear();
        GetKhu().Forget();
    }

    static View Legend(int players, string text) =>
        Row(ButtonItemChuyenKhu.Tile().Sized(44).Tinted(MapWorldSpaceSetting.GetColorKhu(players)), Text(text, 34)).Spaced(12);

    void Choose(int marketId)
    {
        WorldSpaceManager.instance?.objRoomMap?.Socket?.BeginAreaSwitch();
        ChuyenKhu(marketId);
        Close();
    }
}
