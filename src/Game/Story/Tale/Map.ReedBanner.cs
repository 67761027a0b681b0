namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>A survivor of Bến Lau joins the reed banner, and the first forged letter comes to light.</summary>
    static string?[][]?[] ReedBanner() =>
    [
        // 0: HOA_LU
        Talk("""
            08 Còn sống à? May quá, đỡ tốn một dòng trong sổ. Tôi là Sương, giữ sổ trại Hoa Lư. Chủ tướng đang cầu viện ở
               Kỳ Bố: cứ theo mũi tên vàng về hướng đông, ra tới cửa biển là gặp.
            00 Bến Lau cháy hết rồi, chỉ sót chiếc lông quạ này cắm trên cổng làng. Tôi sẽ đi Kỳ Bố. Ai giúp tôi tìm ra chủ
               của nó, tôi theo người ấy.
            """),
        // 1: KY_BO
        Talk("""
            06 Đinh Bộ Lĩnh ở động Hoa Lư, xin ra mắt Minh Công. Tôi đến mượn quân.
            17 Tháng này đã ba người đến mượn quân. Ai cũng bảo để dẹp loạn, và dẹp xong thì loạn to hơn.
            06 Họ mượn để giữ một vùng. Tôi mượn để từ nay không ai phải giữ vùng nào nữa.
            17 Nói lớn nhỉ. Nghe đâu thuở bé anh chăn trâu, lấy bông lau làm cờ, bắt chúng bạn khoanh tay làm kiệu?
            06 Có thế. Lũ trẻ ngày ấy đến giờ vẫn theo tôi, chưa đứa nào bị bỏ lại.
            17 Ta buôn muối bốn mươi năm. Xưa một thuyền lên ngược nộp một lần thuế; nay nộp mười hai lần, tới nơi thì dân ăn
               nhạt.
            06 Cho tôi ba mùa lúa. Thuyền của Minh Công sẽ đi từ biển lên rừng mà chỉ thấy một lá cờ.
            17 Ta già rồi, lỗ chuyến này là hết vốn. Nhưng thôi, quân Kỳ Bố giao cho con. Từ nay cứ gọi ta là cha.
            06 Con xin nhận. Còn người ám khói đứng ngoài cổng kia, hẳn từ Bến Lau tới? Hãy về Hoa Lư, ta muốn nghe hết đầu
               đuôi.
            17 Cầm ít lộ phí mà đi, cứ hướng tây là về. Mắt đỏ thế kia thì đừng đi đêm.
            """),
        // 2: HOA_LU
        Talk("""
            07 Chủ tướng, người lạ này mang gươm vào tận trướng! Để mỗ quẳng ra ngoài đã rồi hẵng hỏi.
            06 Khoan, Bặc. Người ta vừa mất cả một làng. Sương, sổ chép gì về Bến Lau?
            08 Sáu mươi hai nóc nhà, một lò võ, một bến đò. Cháy đêm rằm. Người về được tới đây: một, tên là {p}.
            00 Bọn chúng không cờ, không hiệu. Chúng chẳng lấy thóc, chỉ đốt, rồi cắm lại thứ này.
            07 Lông quạ? Mười hai sứ quân, có lão nào cắm lông quạ đâu!
            08 Đây là chiếc thứ chín tôi được thấy. Chiếc nào cũng ở một làng giáp ranh, và sau đó hai sứ quân láng giềng đổ
               tội cho nhau.
            06 Nghĩa là có kẻ đi nhóm lửa, để người khác cháy.
            00 Tôi chỉ cần biết tên hắn. Phần còn lại, tôi tự lo.
            06 Một mình thì ngươi không qua nổi cái ải đầu tiên. Đi với ta, {p}. Cổng thành nào ta mở, ngươi được vào hỏi
               trước.
            07 Hượm đã! Ăn cơm Hoa Lư thì phải biết đánh. Thầy ngươi dạy được những gì?
            00 Hỏa để đánh, Lôi để phá, Thủy để giữ. Thầy mới kịp dạy tôi một hệ.
            07 Một hệ mà ra hồn là đủ. Sang sới võ phía tây trại, quật được Cả Trâu thì mỗ nhường nửa nồi cơm!
            08 Nồi của ông ấy to lắm đấy. Cố lên, tôi đã trót ghi tên vào sổ gạo rồi.
            """),
        // 3: DAU_TRUONG
        Talk("""
            42 Ông Bặc lại gửi cho tôi một que củi à? Sới này chín năm nay chưa ai làm lưng tôi lấm đất.
            00 Tôi vừa cuốc bộ ra biển rồi về. Bác đánh nhanh cho, để tôi còn đi nằm.
            42 Khá! Nhớ này: ghép ba lưỡi gươm thì ra đòn, ba trái tim thì lại sức, gom đủ giọt nước thì tung phép.
               Vào đi!
            """),
        // 4: wherever the pawn stands
        Talk("""
            00 Thầy ơi, miếng võ thầy dạy, con chưa quên. Trống trong trại đang giục, con phải về Hoa Lư đây.
            """),
        // 5: HOA_LU
        Talk("""
            08 Cả Trâu nhắn là bác ấy trượt chân. Tôi vẫn ghi: {p} thắng.
            06 Tốt. Từ hôm nay ngươi cầm cờ lau đi trước hàng quân.
            -- Cấp báo! Ngô Xương Xí ở Bình Kiều đã chặn đường gạo từ Ái Châu ra!
            07 Cho mỗ năm trăm quân! Sáng đi, chiều mỗ xách hắn về!
            06 Ta kéo vào nam, Đằng Châu đánh úp sau lưng thì chiều ông về đâu?
            07 Thì... mỗ về muộn một tí.
            08 Phạm Bạch Hổ ở Đằng Châu từng theo Ngô Vương đánh trận Bạch Đằng. Cụ ấy trọng lẽ phải hơn trọng gươm. Nên nói
               trước đã.
            06 Vậy cô đi nói. Phải có người hộ tống.
            00 Để tôi. Đằng Châu cũng có làng bị đốt, tôi muốn tận mắt xem.
            06 Được. Nhưng ngươi đi làm khách, gươm phải nằm yên trong vỏ.
            00 Nếu chủ nhà cũng thế.
            08 Ra Kỳ Bố, ngược lên bắc một chặng rồi rẽ sang tây. Vác hộ tôi hòm sổ nhé, có hai chục cân thôi.
            """),
        // 6: DANG_CHAU
        Talk("""
            08 Sứ giả Hoa Lư xin chào lão tướng quân. Chúng cháu đến tay không, chỉ có một hòm giấy.
            18 Giấy thì ta cũng có. Đây, thư chủ cô gửi: hẹn mùa gặt sẽ đốt Đằng Châu như đã đốt làng Gạo.
            08 Cụ cho cháu xem. Chữ đẹp quá. Chủ tướng cháu mà viết được thế này thì cháu mất việc.
            18 Cô bảo là thư giả? Ấn son còn rành rành ra đó.
            08 Hoa Lư nghèo, đóng ấn bằng đất đỏ. Còn nét móc này hất ngược lên như mỏ chim. Làng Gạo cháy xong, cụ có nhặt
               được gì không?
            18 Một chiếc lông quạ. Sao cô biết?
            08 Người vác hòm cho cháu cũng có một chiếc. Đổi bằng cả làng.
            18 Năm xưa ta đóng cọc ở Bạch Đằng, giặc là ai thì nhìn cờ là biết. Bây giờ già rồi, đến giặc cũng không nhận ra.
            08 Cháu không xin cụ hàng. Chỉ xin cụ đừng động binh một mùa.
            18 Được, một mùa. Ta muốn xem họ Đinh đối xử thế nào với kẻ thua mình, rồi mới tính tiếp.
            08 Câu ấy cháu xin chép nguyên văn.
            18 Chép đi, rồi về Hoa Lư cho kịp con nước. Lá thư này ta cho cô giữ.
            """),
        // 7: HOA_LU
        Talk("""
            06 Một mùa yên mặt bắc, không mất một mũi tên. Giờ đến lượt đường gạo.
            07 Kho còn đúng bảy ngày ăn! Mỗ đã phải xuống còn năm bát một bữa!
            08 Ngô Xương Xí là cháu Ngô Vương, vốn hiền và nhát. Tự dưng dám chặn gạo, tôi ngờ cậu ta cũng vừa nhận được thư.
            06 Xuôi nam qua đèo Tam Điệp, tới Ái Châu thì rẽ tây vào Bình Kiều. Thắng thì được, nhưng không được giết.
            00 Tôi sẽ mang về cả gạo lẫn lá thư.
            """),
    ];
}
