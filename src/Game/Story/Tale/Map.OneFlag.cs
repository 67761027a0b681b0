namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>The last lords, the man who lit the fire, and the man who paid him.</summary>
    static string?[][]?[] OneFlag() =>
    [
        // 46: TAM_DAI
        Talk("""
            39 Cha ơi, người Hoa Lư mang vòng của bà nội tới! Chú Tiệp muốn làm hòa thật mà!
            38 Chớ vội tin, Nguyễn huynh. Ô Nha tiên sinh báo rằng em huynh đã bị giết. Vòng ấy tháo từ tay người chết cũng
               được.
            00 Ông ấy còn sống. Lặng gió thì đứng đây cũng nghe thấy tiếng.
            36 Lão làm ruộng, chỉ tin cái gì sờ được. Em lão mà thua ngươi thật, hẳn ngươi phải đỡ nổi đường gậy nhà họ
               Nguyễn.
            39 Cha! Lưng cha còn đang đau!
            38 Kiều Công Hãn này không ở lại xem trò ấy. Ta về giữ Phong Châu; ai muốn gì thì lên đó.
            36 Con lui ra, Lúa. Nào, người trẻ tuổi, cho lão xem ngươi nói thật đến đâu.
            """),
        // 47: TAM_DAI
        Talk("""
            00 Đường gậy của hai anh em giống nhau như đúc. Cụ Khoan đeo chiếc vòng vào tay, rồi bảo con gái đi đồ xôi gửi
               sang Tiên Du. Nhưng sao các chòi canh mạn biển lại nối nhau nổi lửa thế kia?
            """),
        // 48: TAM_DAI
        Talk("""
            08 Lửa hiệu từ Kỳ Bố! Ô Nha thuê cướp biển Hắc Sa đánh vào bến muối. Quân ở đó đã theo ta cả, Minh Công chỉ còn
               mấy người gác kho.
            06 Cha đã dốc hết vốn cho ta... Đại quân quay về thì không kịp. {p}, ta không ra lệnh. Ta nhờ ngươi.
            00 Cụ từng cho tôi lộ phí khi tôi chẳng còn gì. Xuôi Đỗ Động, qua Bình Lục, rồi theo đường muối ra Kỳ Bố. Tôi
               đi ngay đây.
            """),
        // 49: KY_BO
        Talk("""
            00 Giọng hò kia... Đêm rằm ấy, chính ngươi đứng trên mũi thuyền ở Bến Lau.
            33 Bến nào cơ? Ô Nha trả tiền theo đầu làng, ta đốt nhiều quá nên chẳng nhớ tên.
            00 Sáu mươi hai nóc nhà, một lò võ, một bến đò. Ta sẽ nhắc cho đến khi ngươi thuộc.
            """),
        // 50: KY_BO
        Talk("""
            00 Mình đã kề gươm vào cổ hắn, rồi lại lấy dây trói. Minh Công bình an, còn Hắc Sa khai sào huyệt ở Hồi Hồ. Phải
               ngược lên Ô Man, qua Đường Lâm, cho kịp hội quân ở Phong Châu.
            """),
        // 51: PHONG_CHAU
        Talk("""
            06 Cha ta gửi thư khen ngươi, kèm một hũ muối. Với ông cụ, thế là hậu lắm.
            08 Phong Châu bỏ ngỏ. Kiều Công Hãn đã kéo lên Hồi Hồ, vì Ô Nha giữ em ông ta là Kiều Thuận làm con tin.
            00 Ra thế. Ở Tam Đái ông ta nói cứng mà tay thì run.
            06 Hẻm núi chỉ lọt một người. Lên bắc qua ghềnh rồi rẽ tây; ta sẽ nổi trống ở mặt trước để ngươi lẻn vào.
            08 Này. Sổ của tôi có hai cột, người còn và người mất. Tôi ghét nhất là phải chép lại một cái tên sang cột bên kia.
               Đi rồi về cho nguyên vẹn nhé.
            00 Cứ để tên tôi ở cột cũ.
            """),
        // 52: HOI_HO
        Talk("""
            40 Khách quý! Đứa trẻ sót lại của Bến Lau. Ngươi làm ta lỗ mười một mối hàng rồi đấy.
            38 Ô Nha, ta đã mang ấn Phong Châu tới như ngươi muốn. Thả em ta ra!
            00 Kiều Thuận ra khỏi hầm rồi, thằng Mực chỉ lối cho tôi. Ông giữ lấy ấn, và đưa em về đi.
            38 Ơn này họ Kiều xin trả bằng cả Phong Châu. Cẩn thận, hắn biết cả ba hệ đấy!
            40 Dĩ nhiên, ta với thầy nó học chung một lò. Sư huynh chọn chèo đò, ta chọn làm giàu. Ta nào có giết ai? Ta chỉ
               gửi thư, còn họ tự chọn tin điều xấu nhất về nhau.
            00 Thầy tôi dặn: Hỏa, Lôi, Thủy, hệ nào cũng để giữ cho người ta sang được bờ bên kia. Ông bỏ dở bài ấy. Để tôi
               dạy nốt.
            """),
        // 53: HOI_HO
        null,
        // 54: HOI_HO
        Talk("""
            00 Chỉ còn tấm áo lông rơi bên vực, người thì mất dạng. Nhưng sổ nợ đã cháy, trống đồng đã tìm lại. Xuôi Phong
               Châu, qua Đường Lâm, về Hoa Lư thôi: mọi người đang đợi.
            """),
        // 55: HOA_LU
        Talk("""
            08 Về rồi đấy à? Nguyên vẹn chứ? Tốt. Mười hai sứ quân đã tới đủ, lần đầu ngồi chung một chiếu mà chưa ai rút
               gươm.
            06 Ta từng hứa với cha ba mùa lúa. Hôm nay lúa mùa thứ ba vừa chín.
            08 Lễ vật đủ cả: trống đồng, xôi Tam Đái, muối Kỳ Bố. Chỉ lạ là đội khiêng rượu có tám người, mà tôi đếm ra chín.
            -- Cháy! Có kẻ ném đuốc lên kho thóc! Hắn đang lao về phía đàn tế!
            06 Các sứ quân, xin ngồi yên, đừng ai nghi ai! Hắn chỉ còn trông vào mỗi điều ấy thôi.
            """),
        // 56: HOA_LU
        Talk("""
            06 Nhìn xem, Ô Nha: mười hai nhà đang chuyền tay nhau một gàu nước. Hết người mua rồi. Tiên phong của ta, trận
               cuối này là của ngươi!
            -- Cờ lau! Cờ lau! Vì Bến Lau, vì làng Gạo, vì tất cả chúng tôi!
            """),
        // 57: wherever the pawn stands
        null,
    ];
}
