/*
 * Holds the story map as two tables, the roads and the places, tied together by place id.
 * MapFollowPlayer.Build calls Places once, keys the nodes by id, then looks up both ends of each
 * road there, so an id must be unique among the places and a road may name only ids that exist.
 * Place turns drawing pixels into map coordinates through Point, and the chained helpers below set
 * what waits at a place: a fight, a side quest, a talk or a defeat dialogue. The numbers given to
 * those helpers are dialogue indexes, where 0 is a real index and NodeThanh.None, -1, means there
 * is none.
 */
using static TamHe.Game.Story.Maps.Side;

namespace TamHe.Game.Story.Maps;

/// <summary>The places and roads of the story map. Points are those of its drawing: pixels from the top left.</summary>
static class Gazetteer
{
    /// <summary>
    /// The defeat dialogue shared by the side fights. The other places that have one use different
    /// numbers, so changing this alters the defeat of each side quest at once.
    /// </summary>
    const int SideQuestDefeat = 6;

    /// <summary>
    /// Must match the drawing. Point measures from half of it, and the map's node, its scroll
    /// limits and the clouds' tracks are sized by it too, so another size shifts the places against
    /// the picture.
    /// </summary>
    public static readonly Vector2 Size = new(4000, 5000);

    /// <summary>
    /// The side is the one by which the road leaves its first place. NodeThanh.Link also makes the
    /// way back on the opposite side if that is free: HOA_LU has PHAI_HOA_LU on its right, and so
    /// PHAI_HOA_LU has HOA_LU on its left. A place may list a side only once, because a second road
    /// there would replace the neighbour. The last two numbers are Bow and Sway, in pixels;
    /// negative ones bend the road the other way.
    /// </summary>
    public static readonly IReadOnlyList<Road> Roads =
    [
        new("HOA_LU", Right, "PHAI_HOA_LU", 35, 30),
        new("PHAI_HOA_LU", Right, "TRAI_KY_BO", -25, -30),
        new("TRAI_KY_BO", Right, "KY_BO", -10, -10),
        new("HOA_LU", Left, "DAU_TRUONG", 15, 30),
        new("KY_BO", Top, "BAC_KY_BO", -70, -20),
        new("BAC_KY_BO", Left, "DANG_CHAU", -25, 20),
        new("HOA_LU", Bottom, "NAM_HOA_LU", 50, -20),
        new("NAM_HOA_LU", Bottom, "AI_CHAU", 0, 0),
        new("NAM_HOA_LU", Right, "DONG_LO", -15, -20),
        new("AI_CHAU", Left, "BINH_KIEU", -25, 20),
        new("HOA_LU", Top, "O_MAN", -50, -25),
        new("O_MAN", Left, "CHUA", 15, 25),
        new("CHUA", Left, "BAO_THAI", -15, 20),
        new("CHUA", Top, "NAM_DUONG_LAM", 60, -30),
        new("NAM_DUONG_LAM", Top, "DUONG_LAM", 50, 25),
        new("DANG_CHAU", Top, "NAM_TE_GIANG", 60, 20),
        new("NAM_TE_GIANG", Top, "TE_GIANG", 60, -20),
        new("DANG_CHAU", Left, "BINH_LUC", 0, -30),
        new("BINH_LUC", Left, "O_MAN", -35, 25),
        new("BINH_LUC", Bottom, "PHAI_HOA_LU", 70, -25),
        new("BINH_LUC", Top, "BAO_DA", -70, -30),
        new("BAO_DA", Left, "DO_DONG", -15, -25),
        new("DO_DONG", Top, "DO_DONG_TAY_PHU_LIET", 70, 30),
        new("DO_DONG_TAY_PHU_LIET", Right, "PHU_LIET", 25, -30),
        new("PHU_LIET", Right, "DONG_PHU_LIET", 25, -25),
        new("DONG_PHU_LIET", Right, "TE_GIANG", 10, 10),
        new("TE_GIANG", Right, "SIEU_LOAI", 15, 25),
        new("NAM_TE_GIANG", Right, "BAC_DANG_CHAY", -25, 25),
        new("BAC_DANG_CHAY", Right, "TRA_HUONG", -15, -30),
        new("SIEU_LOAI", Right, "DUONG_XA", 25, -30),
        new("SIEU_LOAI", Top, "BAC_SIEU_LOAI", 0, 10),
        new("BAC_SIEU_LOAI", Top, "TIEN_DU", -70, 25),
        new("TIEN_DU", Left, "BAC_CO_LOA", 35, 20),
        new("TIEN_DU", Right, "CHUA_NUOC_NON", -35, -25),
        new("BAC_CO_LOA", Bottom, "CO_LOA", 50, -30),
        new("BAC_CO_LOA", Top, "TAM_DAO", -70, 20),
        new("CO_LOA", Bottom, "DONG_PHU_LIET", 30, -20),
        new("CO_LOA", Left, "TAY_PHU_LIET", -40, -40),
        new("TAY_PHU_LIET", Bottom, "DO_DONG_TAY_PHU_LIET", 70, -30),
        new("TAY_PHU_LIET", Top, "TAM_DAI", 0, 10),
        new("TAM_DAI", Left, "PHONG_CHAU", 25, 25),
        new("PHONG_CHAU", Bottom, "DUONG_LAM", 30, -20),
        new("PHONG_CHAU", Top, "PHONG_CHAU_HOI_HO", -70, 25),
        new("PHONG_CHAU_HOI_HO", Left, "HOI_HO", -15, 25),
    ];

    /// <summary>
    /// Builds new nodes on each call, since a node carries state that play changes, such as its
    /// links and its side quest. A place without a helper keeps the defaults: no fight, no talk and
    /// both dialogue indexes at None. The side quest numbers run from 0 to 7 over SideFight and
    /// Talk together, each used once.
    /// </summary>
    public static NodeThanh[] Places() =>
    [
        Place("HOA_LU", "Hoa Lư", ArtNames.Story.Places.Capital, 1340, 3400).Defeat(17),
        Place("DAU_TRUONG", "Đấu Trường", ArtNames.Story.Places.Arena, 880, 3380).Fight(0),
        Place("PHAI_HOA_LU", "Quán Dốc", ArtNames.Story.Places.Banyan, 1870, 3420),
        Place("TRAI_KY_BO", "Đồng Muối", ArtNames.Story.Places.Village, 2420, 3380),
        Place("KY_BO", "Kỳ Bố", ArtNames.Story.Places.Port, 3010, 3420).Defeat(15),
        Place("BAC_KY_BO", "Bắc Kỳ Bố", ArtNames.Story.Places.Inn, 3080, 2960),
        Place("DANG_CHAU", "Đằng Châu", ArtNames.Story.Places.Citadel, 2570, 2940).Defeat(3),
        Place("NAM_HOA_LU", "Đèo Tam Điệp", ArtNames.Story.Places.Pass, 1360, 3840),
        Place("AI_CHAU", "Ái Châu", ArtNames.Story.Places.Inn, 1340, 4280).Talk(5),
        Place("BINH_KIEU", "Bình Kiều", ArtNames.Story.Places.Citadel, 830, 4260).Fight(1),
        Place("DONG_LO", "Đông Lỗ", ArtNames.Story.Places.Forge, 1850, 3830).SideFight(0),
        Place("O_MAN", "Ô Man", ArtNames.Story.Places.Pass, 1380, 2960).Defeat(9),
        Place("CHUA", "Chùa Cổ", ArtNames.Story.Places.Pagoda, 920, 2920).Talk(6),
        Place("BAO_THAI", "Bảo Thái", ArtNames.Story.Places.Forge, 460, 2960).SideFight(7),
        Place("NAM_DUONG_LAM", "Nam Đường Lâm", ArtNames.Story.Places.Banyan, 860, 2480),
        Place("DUONG_LAM", "Đường Lâm", ArtNames.Story.Places.Laterite, 810, 2040).Fight(2),
        Place("NAM_TE_GIANG", "Bãi Sậy", ArtNames.Story.Places.Reeds, 2620, 2500),
        Place("TE_GIANG", "Tế Giang", ArtNames.Story.Places.Stilts, 2680, 2060).Fight(4),
        Place("BINH_LUC", "Bình Lục", ArtNames.Story.Places.Village, 1910, 2970),
        Place("BAO_DA", "Bảo Đà", ArtNames.Story.Places.Camp, 1930, 2520),
        Place("DO_DONG", "Đỗ Động", ArtNames.Story.Places.Fort, 1410, 2510).Defeat(5),
        Place("DO_DONG_TAY_PHU_LIET", "Ngã Ba Đa", ArtNames.Story.Places.Banyan, 1320, 2070),
        Place("PHU_LIET", "Phù Liệt", ArtNames.Story.Places.Citadel, 1770, 2060).Fight(7),
        Place("DONG_PHU_LIET", "Đông Phù Liệt", ArtNames.Story.Places.Port, 2220, 2080).Fight(8),
        Place("SIEU_LOAI", "Siêu Loại", ArtNames.Story.Places.Laterite, 3120, 2040).Fight(10),
        Place("BAC_DANG_CHAY", "Bắc Đằng Châu", ArtNames.Story.Places.Camp, 3080, 2500).SideFight(1),
        Place("TRA_HUONG", "Trà Hương", ArtNames.Story.Places.Inn, 3540, 2520).SideFight(2),
        Place("DUONG_XA", "Dương Xá", ArtNames.Story.Places.Village, 3560, 2060).Fight(11),
        Place("BAC_SIEU_LOAI", "Bắc Siêu Loại", ArtNames.Story.Places.Banyan, 3100, 1600),
        Place("TIEN_DU", "Tiên Du", ArtNames.Story.Places.Fort, 2990, 1160).Fight(12),
        Place("CO_LOA", "Cổ Loa", ArtNames.Story.Places.Spiral, 2330, 1600).Defeat(13),
        Place("BAC_CO_LOA", "Cửa Bắc", ArtNames.Story.Places.Pass, 2400, 1160),
        Place("TAM_DAO", "Tam Đảo", ArtNames.Story.Places.Summits, 2290, 720).SideFight(3),
        Place("CHUA_NUOC_NON", "Chùa Nước Non", ArtNames.Story.Places.Pagoda, 3520, 1130).SideFight(4),
        Place("TAY_PHU_LIET", "Bến Tây", ArtNames.Story.Places.Stilts, 1540, 1620),
        Place("TAM_DAI", "Tam Đái", ArtNames.Story.Places.Village, 1520, 1110).Fight(14),
        Place("PHONG_CHAU", "Phong Châu", ArtNames.Story.Places.Citadel, 970, 1180),
        Place("PHONG_CHAU_HOI_HO", "Ghềnh Hạc", ArtNames.Story.Places.Reeds, 990, 720),
        Place("HOI_HO", "Hồi Hồ", ArtNames.Story.Places.Lair, 500, 720).Defeat(16),
    ];

    /// <summary>A point of the drawing, measured from the map's middle.</summary>
    public static Vector2 Point(float x, float y) => new(x - Size.X / 2, Size.Y / 2 - y);

    /// <summary>
    /// The position is set here because the roads and the mists are laid from it before the node
    /// joins the map. HOA_LU at pixel (1340, 3400) comes to (-660, -900): left of the middle and
    /// below it, as y now points up.
    /// </summary>
    static NodeThanh Place(string id, string name, string landmark, float x, float y) =>
        Make(new NodeThanh(id, name, landmark)).Set(node => node.rect.Position = Point(x, y));

    /// <summary>
    /// Each helper returns the node, so it can follow Place in the table and build on another
    /// helper.
    /// </summary>
    extension(NodeThanh node)
    {
        /// <summary>A step will bring a fight here.</summary>
        NodeThanh Defeat(int dialogue) => node.Set(n => n.IndexHoiThoaiPrev = dialogue);

        /// <summary>Defended from the moment it is revealed.</summary>
        NodeThanh Fight(int defeat) => node.Defeat(defeat).Set(n => n.IsAttack = n.IsHienThongBaoTruocKhiDanh = true);

        // A fight with a quest's dialogue on top. DONG_LO with quest 0 gets IsAttack, the shared
        // defeat dialogue 6 and side dialogue 0, which IsHasNhiemVuPhu counts as a quest because
        // it is not -1.
        NodeThanh SideFight(int quest) => node.Fight(SideQuestDefeat).Set(n => n.IndexHoiThoaiPhu = quest);

        // Sets no fight flag and no defeat dialogue: AI_CHAU only talks, with side dialogue 5.
        NodeThanh Talk(int quest) => node.Set(n => (n.IsNoiChuyen, n.IndexHoiThoaiPhu) = (true, quest));
    }
}
