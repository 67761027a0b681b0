/*
 * Visits the community screens: event tasks, festivals, the event boss, the wheel, offerings,
 * guilds and teams. Progress that would take long to play for is written into the server first, by
 * Earn or Server.Change, and the screens are then opened and tapped as usual. Stops at an NPC
 * begin with WalkTo, which opens its menu. A second player on the wire stands in where a guild
 * needs an applicant.
 */
using TamHe.Game.Community.Events;
using TamHe.Game.Community.Guilds.Joining;
using TamHe.Game.Community.Offering;
using TamHe.Game.Community.Teams;
using TamHe.Game.Community.Wheel;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Guilds;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Support;

static partial class Tour
{
    static void Tasks(TestGame game)
    {
        // The win is counted before the panel opens, so that the task's reward is ready to claim.
        game.Earn(Deed.Win, 1);
        game.Open("#su_kien_hanh_trinh", "Thắng trận đầu tiên", "event-tasks");
        game.TapInRow<UIItemTaskBase>("Thắng trận đầu tiên", "#uiReward");
        game.Look("#UIXacNhanQua", "event-claim");
        game.Tap("Nhận Quà");
        game.CollectReveal();
        game.Taps("Mua pass", "#UIXacNhanQua/btnConfirm", Agree);
        game.Dismiss("Mua pass thành công");
        game.Close("#UISuKien");
    }

    static void Festivals(TestGame game)
    {
        // Both deeds are counted before their panels open, as the 10/10 awaited below depends on
        // them.
        game.Earn(Deed.RiceCake, 12);
        game.Earn(Deed.Envelope, 40);
        game.Open("#su_kien_mua_vang", "10/10", "event-collect");
        game.Close("#UISuKienThuThap");
        game.Open("#su_kien_li_xi", "/180", "event-envelope");
        game.Close("#UISuKienBaoLiXi");
        game.Open("#su_kien_bang_vang", "YOU", "event-ranking");
        game.Close("#UISuKienRanking");
    }

    static void Boss(TestGame game)
    {
        game.Open("#su_kien_thuong_luong", "/ 50000", "event-boss");
        game.Open("Đánh Boss", "#UIBeginAttack", "boss");
        game.PlayOut(() =>
        {
            // Before each swipe the player is healed in full and the boss cut to at most 150
            // health, so the fight is short and cannot be worn down to a loss. Math.Min only ever
            // lowers: 50000 becomes 150, while 90 stays 90.
            game.ChangeMatch((_, own, foe) => (own.Health, foe.Health) = (own.Stats.Health, Math.Min(foe.Health, 150)));
            game.SwipeBest();
        });
        game.CloseResult();
        // The points of the fight are exchanged only now, in the panel opened afresh after the
        // result has closed.
        game.Taps("#su_kien_thuong_luong", "+200 Vàng", "#UIXacNhanQua/btnConfirm");
        game.Dismiss("Đổi điểm thành công");
        game.Close("#UISuKienDanhBoss");
    }

    static void Wheel(TestGame game)
    {
        game.WalkTo<NPCQuaySo>();
        game.Open("#ClickQuaySo", "#UIQuaySo", "wheel");
        game.Open("#btnQuaySo", "#UIItemThongBaoMini", "wheel-prize");
        game.Close("#UIQuaySo");
    }

    static void Offering(TestGame game)
    {
        // The offering takes the recipe's items from the bag, so three of each are given before
        // the panel is opened.
        game.Server.Change(Me, character =>
        {
            foreach (var id in Commemoration.Recipe.Items.Keys) character.Give(Item.Get(id), 3);
        });
        game.WalkTo<NPCDoiLeVat>();
        game.Open("#ClickDoiVatPham", "#UIDoiVatPham", "offering");
        game.Taps("#btnDoiDiem", Agree);
        game.See("Nhận được");
        game.Close("#UIDoiVatPham");
    }

    static void GuildMember(TestGame game)
    {
        game.Open("#ClickBangHoi", "Lũy Tre Xanh", "guilds");
        game.TapInRow<ItemJoinGuild>("Lũy Tre Xanh", "#btnJoin");
        game.Look("Lão Đồ Gàn", "guild");
        game.Open("Lão Đồ Gàn", "Lv.37 Lão Đồ Gàn", "guild-member");
        game.Close("#UIDetailMemberGuild");
        game.Open("#ClickCongHien", "Thắp hương", "guild-contributions");
        game.Taps("Thắp hương", Agree);
        game.Dismiss("Cảm on bạn");
        game.Close("#UICongHienGuild");
        game.Open("#ClickSettingGuild", "Level 3", "guild-settings");
        // Leaving puts the player back without a guild, the state from which GuildAdmin can found
        // one.
        game.Taps("#btnLeave", Agree);
        game.Dismiss("Rời bang hội thành công!");
    }

    static void GuildAdmin(TestGame game)
    {
        game.Tap("#ClickBangHoi");
        game.Open("#ClickCreateGuild", "Tạo 50.000", "guild-founding");
        game.Fill("#inputNameClub", "Rồng Lửa");
        game.Fill("#inputLucChien", "10");
        game.Tap("#btnCreate");
        // The guild must exist on the server before the next lines read its id, which is
        // null-forgiven on the strength of this wait.
        game.Hear("Tạo guild thành công");
        // The applicant asks over the wire, without a screen of its own, and must do so before the
        // request list is opened.
        var applicant = game.AddOther("hoa", character => character.Level = 30);
        applicant.Post($"/guild/{game.Server.Read(work => Guild.Of(work, work.Get<Character>(Me))!.Id)}/request-join");
        game.Open("Xin gia nhập", "hoa-level", "guild-requests");
        game.Taps("hoa-level", "#btnDuyetThanhVien", Agree);
        game.Gone("hoa-level");
        // With hoa's request gone, the looser "-level" finds the one that remains, and this one is
        // turned down. Gone then passes only once no such row is left.
        game.Taps("-level", "#btnXoaDuyetThanhVien", Agree);
        game.Gone("-level");
        game.Taps("Thành viên", "hoa", "#btnKichThanhVien", Agree);
        // Approving hoa was needed to have somebody to remove. 1/10 says that the founder alone is
        // left.
        game.See("Thành viên 1/10");
        game.Tap("#ClickSettingGuild");
        game.Fill("#inputLucChien", "120");
        game.Close("#UISettingGuild", "#UIInfoGuild");
        applicant.Disconnect();
    }

    static void Team(TestGame game)
    {
        game.WalkTo<NPCSanBoss>();
        game.Open("#btnTaoToDoi", "#UITaoToDoiSanBoss", "team-founding");
        game.Fill("#inputText", "Hổ Xám");
        game.Taps("#btnXacNhan", Agree);
        game.Dismiss("Tạo tổ đội thành công");
        game.Tap("#btnNhapNguoiToDoi");
        // Both dialogs call their field #inputText: above it took the team's name, here it takes
        // the name of the player to look for.
        game.Fill("#inputText", "Cô Mận");
        game.Open("#btnXacNhan", "#btnMoi", "team-search");
        game.Tap("#btnMoi");
        game.Dismiss("Đã thêm vào tổ đội");
        game.Close("#UITimNguoiChoi");
        game.Tap("#ClickTopToDoi");
        game.Open("#btnShowChiTiet", "#ItemTopToDoiItemThanhVienGuild", "team-ranking");
        game.Close("#UITopToDoi");
        game.Open("#ClickTopCaNhan", "#UITopCaNhan", "hunter-ranking");
        game.Close("#UITopCaNhan");
    }

    /// <summary>
    /// Counts a deed for the player straight in the server, as often as asked, without playing for
    /// it.
    /// </summary>
    static void Earn(this TestGame game, Deed deed, int times) =>
        game.Server.Do(work => Participation.Count(work, Me, deed, times));
}
