/*
 * Builds the stall's menu and the flows that start from it: guide, rankings, founding a team and
 * finding players to add. The two team buttons are built hidden, and each opening of the menu
 * loads the player's team so that Offer can choose which of them to show. Founding goes from the
 * name dialog through a confirmation to CreateTeam, which opens the menu again so that the choice
 * follows the new state.
 */
using TamHe.Game.Community.Teams.Ranking;
using TamHe.Game.Community.Teams.Records;
using TamHe.Game.World.Npc;

namespace TamHe.Game.Community.Teams;

/// <summary>The hunter in the market, at whom boss-hunt teams are founded, filled and ranked.</summary>
sealed class NPCSanBoss : NPCShopBasic
{
    Button btnTaoToDoi = null!, btnNhapNguoiToDoi = null!;

    public override void OpenMenu()
    {
        base.OpenMenu();
        OfferWhatFits().Forget();
    }

    protected override View Build() =>
        Stand(NpcPost.SanBoss,
            MenuButton("Hướng dẫn", ClickHuongDan),
            MenuButton("Top cá nhân", ClickTopCaNhan),
            MenuButton("Top tổ đội", ClickTopToDoi),
            btnTaoToDoi = MenuButton("Tạo tổ đội", ClickTaoToDoi).Hidden(),
            btnNhapNguoiToDoi = MenuButton("Thêm đồng đội", ClickTimNguoiToDoi).Hidden());

    static void ClickHuongDan() => TeamService.OpenGuide();

    static void ClickTopCaNhan() => PopupManager.Open<UITopCaNhan>();

    static void ClickTopToDoi() => PopupManager.Open<UITopToDoi>();

    static void ClickTimNguoiToDoi()
    {
        var dialog = PopupManager.Open<UITaoToDoiSanBoss>();
        dialog.SetInfo("Tìm bạn tổ đội", "Tìm", "Nhập tên người tìm.....", () =>
        {
            dialog.SetActive(false);
            FindNguoiChoi(dialog.GetStringInput()).Forget();
        });
    }

    static Task FindNguoiChoi(string name) => Load(async () =>
    {
        var players = await TeamService.SearchCharacterByUsername(name);
        PopupManager.Open<UITimNguoiChoi>().SetInfo(players);
    });

    void ClickTaoToDoi()
    {
        var dialog = PopupManager.Open<UITaoToDoiSanBoss>();
        // The 5 in the button text is a literal; the Price in the reply is not read here.
        dialog.SetInfo("Tạo tổ đội săn boss", "Tạo<br> 5 <sprite name=VND>", "Nhập tên tổ đội.....", () =>
            Notice.Offer("Xác nhận", "Bạn có chắc chắn muốn tạo tổ đội không?", _ => CreateTeam(dialog)));
    }

    /// <summary>
    /// The name dialog is hidden only after the request has succeeded, so a failed one leaves the
    /// typed name in place.
    /// </summary>
    async Task CreateTeam(UITaoToDoiSanBoss dialog)
    {
        await Submit(async () =>
        {
            await TeamService.CreateTeam(new CreateTeamRequestModel { Name = dialog.GetStringInput() });
            Notice.Show("Tạo tổ đội thành công");
            dialog.SetActive(false);
        });
        OpenMenu();
    }

    Task OfferWhatFits() => Fill(WhileShown, TeamService.GetMyTeam, Offer, _ => Offer(null));

    /// <summary>
    /// A null team offers founding. With 3 of 5 members the owner may add players; at 5 of 5, or
    /// for a member who is not the owner, both buttons stay hidden.
    /// </summary>
    void Offer(TeamModel? team)
    {
        btnTaoToDoi.SetActive(team is null);
        btnNhapNguoiToDoi.SetActive(
            team is not null && team.MembersCount < team.Limit && team.OwnerId == CharacterManager.Current.CharacterId);
    }
}
