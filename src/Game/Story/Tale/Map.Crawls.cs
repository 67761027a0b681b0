/*
 * Holds the verses told before and after the story's dialogues, as two arrays with one string for
 * each displayed line. An entry of a single space separates two verses, and neither array begins
 * or ends with one. The text speaks to the player as "bạn" and has no {p} placeholder, unlike some
 * of the dialogues. Both arrays share motifs with the dialogues, so a changed fact has to be
 * changed there too.
 */
namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>
    /// Leads up to the player's arrival at Hoa Lư: the empty throne, the twelve warlords, the burnt
    /// village of Bến Lau and the dead teacher. The crow feather left on the gate is the clue that
    /// the dialogues later tie to Ô Nha, so it must stay in.
    /// </summary>
    public static readonly string[] MoDau =
    [
        "Năm Ất Sửu,", "vua Ngô tử trận.", "Ngai vàng Cổ Loa", "bỏ trống.", " ",
        "Mười hai sứ quân", "mỗi người một cõi,", "đắp lũy, đúc gươm,", "tự xưng là chúa.", " ",
        "Một dòng sông", "mười hai trạm thuế.", "Một hạt thóc", "mười hai tay giành.", " ",
        "Trai làng ra đi", "theo cờ xanh, cờ đỏ,", "gặp nhau giữa trận", "mới biết là anh em.", " ",
        "Cũng đã có lần", "họ muốn giảng hòa.", "Nhưng cứ gần ngày hẹn", "lại một làng bốc cháy.", " ",
        "Bên này đổ bên kia.", "Chén rượu thề", "chưa kịp rót", "đã hắt xuống đất.", " ",
        "Cuối một nhánh sông", "có làng Bến Lau,", "sáu mươi hai nóc nhà,", "một lò võ, một bến đò.", " ",
        "Ông lái đò già", "là người sau cùng", "còn dạy phép Tam Hệ", "truyền từ thuở xưa.", " ",
        "Hỏa, hơi ấm của bếp.", "Lôi, tiếng gọi mưa về.", "Thủy, con nước lớn", "nuôi những cánh đồng.", " ",
        "Ông có một học trò,", "vớt được năm lụt", "trong chiếc thúng", "trôi ngang bến.", " ",
        "Đứa trẻ ấy là bạn.", "Sáng tập gươm,", "chiều chèo đò,", "tối nghe thầy ho.", " ",
        "Rằm tháng tám năm ấy,", "hai sứ quân hẹn nhau", "đến Bến Lau ăn thề.", "Cả làng treo đèn.", " ",
        "Thầy sai bạn", "sang sông mua rượu.", "Trăng sáng lắm.", "Bạn chèo thong thả.", " ",
        "Lúc về, tới giữa sông,", "bạn nghe một giọng hò", "lạ tai, khàn đục.", "Rồi trời đỏ rực.", " ",
        "Khi thuyền cập bến,", "không còn ai gọi đò.", "Mái chèo của thầy", "gãy đôi trên cát.", " ",
        "Trên cổng làng", "cháy dở,", "ai đó đã cắm", "một chiếc lông quạ.", " ",
        "Bạn ngồi đến sáng,", "đắp xong nấm mộ cuối,", "rưới vò rượu xuống,", "rồi đứng dậy.", " ",
        "Người ta đồn rằng", "trong núi đá Hoa Lư", "có người thuở bé", "đã lấy lau làm cờ.", " ",
        "Người ấy không hỏi", "ai từ đâu tới,", "chỉ hỏi một câu:", "đã ăn cơm chưa?", " ",
        "Người ấy nói", "trăm sông về một biển,", "thì nước", "cũng phải về một mối.", " ",
        "Bạn chưa tin.", "Nhưng bạn cần", "một nơi để bắt đầu.", " ",
        "Bốn ngày đường,", "lông quạ nằm trong áo.", "Sương tan trên đá.", "Hoa Lư ở trước mặt.",
    ];

    /// <summary>
    /// Answers the opening point by point: the sixty-two house frames match the sixty-two roofs of
    /// Bến Lau, and the three arts come in the same order, Hỏa, Lôi, Thủy. The hooked pen stroke
    /// refers to the forged letters that Mực was made to write. Verses run from three to five lines
    /// here, so nothing should count on a fixed length.
    /// </summary>
    public static readonly string[] KET_THUC =
    [
        "Ô Nha ngã dưới chân đàn tế.", "Lưỡi gươm của bạn dừng lại", "cách cổ hắn một bông lau.", "Hắn sẽ sống, để nghe đọc hết",
        "từng cái tên trong sổ.", " ",
        "Sương đọc suốt ba ngày.", "Mười hai sứ quân đứng nghe,", "không một ai xin ngồi.", " ",
        "Năm Mậu Thìn,", "Đinh Bộ Lĩnh lên ngôi,", "đóng đô ở Hoa Lư,", "đặt tên nước là Đại Cồ Việt.", " ",
        "Giáo mác chở về Đông Lỗ,", "ra khỏi lò thành lưỡi cày.", "Thuyền muối của Minh Công", "đi từ biển lên rừng,",
        "chỉ thấy một lá cờ.", " ",
        "Nguyễn Bặc làm quan to,", "vẫn giành miếng cháy.", "Thằng Mực mở lớp dạy chữ,", "nét móc đã thôi hất ngược.", " ",
        "Vua hỏi bạn muốn gì.", "Bạn xin một con đò", "và sáu mươi hai bộ cột nhà.", " ",
        "Mùa lau năm sau,", "bến cũ lại có khói bếp.", "Lũ trẻ ra bãi tập ba hệ:", "Hỏa, Lôi, và Thủy.", " ",
        "Một chiều có người gọi đò,", "tay ôm quyển sổ mới,", "chỉ có một cột,", "chép tên trẻ vừa sinh.", " ",
        "Khách bảo ngoài Chợ Trời", "hào kiệt đang tụ hội,", "mà rừng sâu còn lắm thú dữ.", "Bạn cười, đẩy sào rời bến.", " ",
        "Trang đầu quyển sổ ấy đề:", "Nàng Sương chép,", "năm Thái Bình thứ nhất.",
    ];
}
