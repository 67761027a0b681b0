namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>The hero lets the enemy go in order to save a town.</summary>
    static string?[][]?[] HeldLanding() =>
    [
        // 19: BAO_DA
        Talk("""
            06 Ta đã gửi ba lá thư, Đỗ Cảnh Thạc đốt cả ba. Ông ấy không còn tin thứ gì viết trên giấy.
            08 Cũng khó trách. Nhưng ông ấy có lệ: ai đỡ nổi mình một trận thì được nói một câu.
            06 Vậy câu ấy giao cho ngươi, {p}. Lũy Đỗ Động ở ngay phía tây. Ta biết lòng ngươi đang có lửa; đừng để nó cầm
               gươm thay ngươi.
            """),
        // 20: DO_DONG
        Talk("""
            24 Lão phu thờ ba đời vua họ Ngô, mất một bên tai vì lũ phản trắc. Bên còn lại không dành để nghe thuyết khách.
            00 Cháu không biết thuyết. Cháu đến xin một câu, theo lệ của cụ.
            24 Biết lệ thì tốt. Giương khí giới lên, lão phu không nương tay với trẻ con đâu.
            """),
        // 21: DO_DONG
        Talk("""
            00 Câu của cháu đây: kẻ bán giáo cho cụ chính là kẻ đã đốt làng cháu, và giấy nợ của cụ nằm trong lều hắn, cạnh
               một bó lông quạ.
            24 Ba làng của lão phu cũng cháy như thế... Hai mươi năm cầm quân, hóa ra đi gác cổng cho một con buôn. Mở lũy!
            00 Cụ đứng dậy đi ạ. Ngoài kia có người muốn mời cụ bát nước chè.
            """),
        // 22: wherever the pawn stands
        Talk("""
            08 Chủ tướng, tôi đếm bếp trong lũy thấy thừa hai trăm cái. Mới đắp, chưa nhóm lửa.
            06 Đỗ tướng quân đang đợi viện binh à?
            08 Ông ấy bảo Ô Nha dặn đắp sẵn cho quân Phù Liệt. Hẹn đúng đêm nay, lúc hai bên đã đánh nhau mệt lử.
            06 Không phải viện binh. Hắn đã bán luôn cả cái lũy này cho Nguyễn Siêu rồi.
            08 Tôi nghe tiếng mái chèo. Nhiều lắm.
            """),
        // 23: DO_DONG
        Talk("""
            07 Thuyền địch kín mặt sông! Mỗ giữ cổng trước, đứa nào giữ bến?
            08 Trong lũy còn bốn trăm người già và trẻ nhỏ. Mất bến là họ hết đường chạy.
            29 Nguyễn Siêu ở Phù Liệt đến nhận hàng! Lũy này ta đã trả tiền, cả thóc lẫn người.
            00 Người thì ai bán cho ông?
            29 Thời loạn, cái gì chẳng có giá. Tránh ra, không thì ta cho phóng hỏa.
            07 {p}, thuyền cuối đoàn có đứa mặc áo đen! Nó đang quay mũi chuồn kìa!
            08 Đuổi bây giờ thì còn kịp. Nhưng bến sẽ không có ai giữ.
            00 Tôi thấy hắn rồi... Tôi ở lại. Đêm nay sẽ không có thêm một Bến Lau nào nữa.
            29 Chọn dại đấy. Quân đâu, đổ bộ!
            """),
        // 24: DO_DONG
        Talk("""
            00 Bến vẫn còn, và không một mái nhà nào cháy. Ông mua hớ rồi.
            29 Lỗ một chuyến chưa sập được nghiệp. Rút về Phù Liệt! Tường nhà ta dày, xem các ngươi gõ đến bao giờ!
            """),
        // 25: DO_DONG
        Talk("""
            07 Ngươi để sổng kẻ thù mà giữ bến cho người dưng. Từ nay cả nồi cơm là của ngươi, mỗ ăn cháy!
            08 Bốn trăm linh ba người, không thiếu ai. Lần đầu tiên sau một trận đánh, tôi không phải mài mực.
            09 Mạt tướng là Lê Hoàn, coi đội thuyền nhẹ. Tôi đã bám theo họ: tên áo đen vào thành Phù Liệt cùng Nguyễn Siêu.
            07 Thằng bé này ở đâu ra mà nhanh thế? Tường dày thì ta húc!
            09 Không cần húc ạ. Họ tiếc tiền nên chỉ xây dày mặt sông. Lên bắc tới ngã ba rồi đánh tạt sang đông, mặt ấy toàn
               phên nứa.
            08 Nhớ mặt cậu này nhé. Tôi đoán sổ của tôi sẽ còn tốn nhiều giấy vì cậu ta.
            """),
        // 26: PHU_LIET
        Talk("""
            00 Tường nhà ông mỏng hơn ông khoe đấy. Giao Ô Nha ra đây.
            29 Hắn là chủ nợ của ta. Ngươi bắt được hắn thì ta mừng, nhưng ngươi lấy thành thì ta lấy gì mà sống?
            00 Sống như mọi người: bằng thứ không phải cướp của ai.
            """),
        // 27: PHU_LIET
        Talk("""
            00 Nguyễn Siêu đã nộp ấn. Nhưng phòng của Ô Nha trống không, chén trà còn ấm.
            08 Cửa sau thông ra bến phía đông. Tướng Cá Kình giữ đội thuyền ở đó, hắn chưa biết chủ mình đã hàng. Chạy đi, để
               hòm đấy tôi trông!
            """),
        // 28: DONG_PHU_LIET
        Talk("""
            00 Hạ buồm xuống! Phù Liệt hàng rồi, anh còn đánh cho ai nữa?
            28 Cho người trả tiền! Ông áo đen thuê ta chặn bến đến khi tàn nén hương. Mà hương của ta thì dài lắm, khà khà!
            """),
        // 29: DONG_PHU_LIET
        Talk("""
            00 Lại chậm một nén hương. Hắn qua sông rồi, nhưng vội quá nên bỏ rơi cả ống đựng thư. Phải đem về Phù Liệt cho
               Sương đọc ngay.
            """),
        // 30: PHU_LIET
        Talk("""
            09 Bẩm, kho Phù Liệt đã niêm phong. Thóc phát cho dân, giáo chờ lệnh.
            08 Còn ống thư {p} nhặt được thì có ba lá chưa kịp gửi. Mực mới, vẫn nét móc mỏ chim.
            07 Đọc đi! Mỗ ghét nhất là chữ, nhưng chữ của nó thì mỗ muốn nghe.
            08 Lá thứ nhất gửi Lý Khuê ở Siêu Loại, đòi nợ. Lá thứ hai gửi Cổ Loa, xui họ lập vua mới.
            09 Còn lá thứ ba?
            08 Lạ lắm. Chỉ có một dòng bé tí, giấu dưới mép giấy: "Ai đọc được, xin cứu cháu."
            07 Ô Nha mà xưng cháu à?
            08 Người viết không phải Ô Nha. Nét móc hất lên là vì cổ tay bị xích. Bấy lâu nay tôi vẫn ghét nhầm một đứa trẻ.
            -- Cấp báo! Ngô Phó Sứ làm phản ở Ô Man, chặn đường về Hoa Lư! Chủ tướng đi đón lương, bị vây giữa đèo!
            07 Cái gì? Chủ tướng chỉ mang theo có ba chục người!
            09 Kế kéo ta quay về để hắn rảnh tay ở mạn bắc. Biết thế, nhưng vẫn phải về.
            00 Đường nào nhanh nhất?
            09 Trở lại Đỗ Động, qua Bảo Đà xuống Bình Lục, rồi sang tây. Đi một mình thì trước sáng là tới.
            00 Sương, giữ lá thư ấy cho kỹ. Cứu chủ tướng xong, tôi sẽ đi tìm đứa bé.
            """),
    ];
}
