/*
 * Lays out the guide as four pages in one dialog, with a heading for the page index and a button
 * that calls ClickNext. The pages are made with the instance, and Build only puts them into a
 * group. Each page method lists its content, and Page, Tip, Cell, School and Milestone give that
 * content its common shape.
 */
namespace TamHe.Game.Account.Guide;

[Template("Prefabs/UI/HuongDanGames/")]
sealed partial class UIHuongDanChoiGame
{
    /// <summary>
    /// Each page fills the same group, so they overlap unless all but one are hidden. The methods
    /// called here are static, as a field initializer requires.
    /// </summary>
    readonly View[] listHuongDan = [Swapping(), Cells(), Skills(), Journey()];

    Label txtIndexHuongDan = null!;

    /// <summary>
    /// The heading starts without text and is kept in a field so that the index can be written
    /// later.
    /// </summary>
    protected override View Build() =>
        Dialog(txtIndexHuongDan = Heading(), Group(listHuongDan).Sized(808, 1190), Button("Tiếp tục", ClickNext));

    /// <summary>
    /// The seconds come from GameSettings, so the sentence follows the rule when that value
    /// changes.
    /// </summary>
    static View Swapping() =>
        Page("Ghép ba ô giống nhau",
            SwapDemo.Board(),
            Tip(ArtNames.Account.Icons.Hand, "Vuốt để đổi chỗ", "hai ô kề nhau, sao cho 3 ô cùng loại thẳng hàng."),
            Tip(ArtNames.Ui.Icons.Plus, "Ghép 4 ô trở lên", "để được đi thêm một lượt."),
            Tip(ArtNames.Ui.Icons.Clock, $"Mỗi lượt có {GameSettings.COUNT_TIME_BOARGAME} giây.", "Ai hết máu trước sẽ thua."));

    /// <summary>
    /// The number in the title is typed by hand and must change with the cells. Three columns of
    /// 260 take 780 of the 808 available, and three rows of 356 take 1068 of 1190, which leaves 122
    /// for the title and gaps.
    /// </summary>
    static View Cells() =>
        Page("Chín loại ô trên bàn cờ",
            Grid(3, new(260, 356),
                Cell(CELL_TYPE.DAMAGE, "Kiếm", "Chém đối thủ"),
                Cell(CELL_TYPE.BLOOD_ATTACK, "Huyết kiếm", "Chém và hút máu"),
                Cell(CELL_TYPE.MAU, "Trái tim", "Hồi máu"),
                Cell(CELL_TYPE.MANA, "Giọt nước", "Tích năng lượng"),
                Cell(CELL_TYPE.LUONGTHUC, "Bánh chưng", "Đòn kế tiếp mạnh hơn"),
                Cell(CELL_TYPE.CO_4_LA, "Cỏ bốn lá", "Đòn kế tiếp chí mạng"),
                Cell(CELL_TYPE.VANG, "Đồng tiền", "Thêm vàng sau trận"),
                Cell(CELL_TYPE.EXP, "Ngôi sao", "Thêm kinh nghiệm"),
                Cell(CELL_TYPE.BAO_LIXI, "Lì xì", "Thêm vàng, thắng có quà")));

    /// <summary>
    /// Each school lists three skills, which gives the nine in the title.
    /// </summary>
    static View Skills() =>
        Page("Ba hệ, chín kỹ năng",
            School(PLAYER_CLASS.CLASS_HOA, "Thiêu đốt", ArtNames.Skills.QuaCauLua, ArtNames.Skills.MuaThienThach, ArtNames.Skills.LuaDiaNguc),
            School(PLAYER_CLASS.CLASS_LOI, "Công thủ vẹn toàn", ArtNames.Skills.ChuoiSet, ArtNames.Skills.KhienSet, ArtNames.Skills.SamSet),
            School(PLAYER_CLASS.CLASS_THUY, "Hồi máu, đóng băng", ArtNames.Skills.MuiTenBang, ArtNames.Skills.CamLoThuy, ArtNames.Skills.BangPhong),
            Tip(ArtNames.Battle.Cells.MANA, "Đủ năng lượng", "thì chạm vào kỹ năng dưới bàn cờ để tung chiêu."),
            Tip(ArtNames.Account.Icons.Bag, "Túi hỗ trợ", "đựng bình thuốc và bùa. Dùng chúng không mất lượt."));

    /// <summary>
    /// The milestones climb from left to right across the picture, from y -96 through -30 to 70.
    /// Both levels are read from GameSettings.
    /// </summary>
    static View Journey() =>
        Page("Hành trình phía trước",
            Picture(ArtNames.Account.Journey).Holding(
                Milestone(ArtNames.Account.Icons.Scroll, "Cốt truyện", -262, -96),
                Milestone(ArtNames.Account.Icons.Shop, $"Cấp {GameSettings.LvSpawnMapChoTroi}", 0, -30),
                Milestone(ArtNames.Account.Icons.Guild, $"Cấp {GameSettings.LvJoinGuild}", 262, 70)),
            Tip(ArtNames.Account.Icons.Map, "Theo cốt truyện", "để lên cấp, rồi tới chợ trời, phó bản và bang hội."),
            Tip(ArtNames.Inline.IconStrength, "Mỗi lần lên cấp,", "chạm vào chân dung để cộng điểm tiềm năng."),
            Tip(ArtNames.Ui.Icons.Heart, "Thua trận mất một mạng.", "Mạng tự hồi dần theo thời gian."));

    /// <summary>
    /// The title is put before the content, and everything gathers at the top, so a short page
    /// leaves its spare room below.
    /// </summary>
    static View Page(string title, params View[] content) =>
        Column([Title(title, 48), .. content]).Spaced(18).Gathered(Anchor.Top).Fill();

    /// <summary>
    /// Both strings become rich text, so an angle bracket in them could be read as a tag.
    /// </summary>
    static View Tip(string icon, string lead, string rest) =>
        Card(Row(Icon(icon, 96), Text($"<b>{lead}</b> {rest}").Left().Growing()));

    /// <summary>
    /// The offsets fit a cell 356 high: the plaque starts 20 down and ends at 184, the title runs
    /// from 190 to 242, and the effect fills the rest from 238.
    /// </summary>
    static View Cell(CELL_TYPE type, string name, string effect) =>
        Picture(ArtNames.Ui.Kit.Card).Holding(
            Picture(ArtNames.Ui.Kit.Plaque).Sized(164).Pin(Anchor.Top, 0, -20).Holding(Icon(CellArt.Of(type), 116)),
            Title(name, 36).OneLine().High(52).Across(Anchor.Top, -190, 12),
            Text(effect, 34).Aligned(Anchor.Top).Fill(14, 238, 14, 14));

    /// <summary>
    /// Three icons of 124 with two gaps of 40 take 452, which fits beside the class picture of 190.
    /// </summary>
    static View School(string className, string gift, params string[] skills) =>
        Plaque(Row(
            Icon(PLAYER_CLASS.ArtOf(className), 190),
            Column(
                Caption($"<color={Theme.Gold.ToHex()}>{PLAYER_CLASS.NameOf(className)}:</color> {gift}").OneLine(),
                Row([.. skills.Select(skill => Icon(skill, 124))]).Spaced(40)).Spaced(10).Growing()));

    /// <summary>
    /// Only the icon bobs; the caption is its sibling and stays still to be read.
    /// </summary>
    static View Milestone(string icon, string name, float x, float y) =>
        Group(Icon(icon, 130).At(0, 20).Bobbing(8), Caption(name, 38).At(0, -78)).At(x, y);
}
