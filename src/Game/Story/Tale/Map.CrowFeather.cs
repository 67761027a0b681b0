namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>The letters lead to a name, and to the reason why the village burned.</summary>
    static string?[][]?[] CrowFeather() =>
    [
        // 8: BINH_KIEU
        Talk("""
            00 Mở đường cho xe gạo đi, Ngô sứ quân. Hoa Lư không đến để lấy mạng ai.
            22 Nói dối! Trong thư các ngươi dọa đào cả lăng ông nội ta! Ta run thật đấy, nhưng ta không lùi đâu!
            """),
        // 9: wherever the pawn stands
        Talk("""
            22 Ngươi... không chém ư? Vậy ra ta bị lừa. Thư đây, do một thầy bói áo đen đem tới; hắn còn bán cho ta ba trăm
               ngọn giáo. Hãy về Hoa Lư thưa rằng Bình Kiều xin theo, gạo sẽ đi ngay đêm nay.
            """),
        // 10: HOA_LU
        Talk("""
            06 Gạo đã về, Xương Xí còn sống. Ngươi làm đúng lời ta dặn, {p}.
            08 Hai lá thư, cùng một nét móc mỏ chim. Hắn dọa cho người ta sợ, rồi bán giáo cho người ta bớt sợ.
            07 Buôn bán kiểu gì mà thất đức thế! Hắn ở đâu?
            00 Xương Xí nghe hắn khoe còn một mối hàng lớn ở Đường Lâm.
            08 Ngô Nhật Khánh. Dòng dõi nhà vua, soi gương mỗi ngày ba bận. Người như thế không cần dọa, chỉ cần khen.
            06 Đường Lâm là đất hai vua. Nơi ấy chịu theo thì lòng người sẽ theo.
            07 Lần này phải cho mỗ đi chứ?
            06 Ông ở nhà đắp thành. Hai người kia lên Ô Man, rẽ tây qua chùa, rồi cứ thẳng hướng bắc.
            00 Tôi đi ngay. Biết đâu tên thầy bói còn ở đó.
            """),
        // 11: DUONG_LAM
        Talk("""
            27 {p} là ngươi đấy ư? Thằng chăn trâu hết người rồi sao, mà sai một kẻ chèo đò đến gặp bậc đế vương?
            00 Kẻ chèo đò chỉ hỏi một câu: thầy bói áo đen đâu?
            27 Tiên sinh đã xem cho ta chân mệnh thiên tử. Muốn hỏi gì, hãy quỳ xuống mà hỏi lưỡi gươm này!
            """),
        // 12: DUONG_LAM
        Talk("""
            00 Gươm gãy rồi. Giờ thì trả lời đi.
            27 Không thể nào! Bảo kiếm trời ban, ta đã đổi bằng cả kho thóc!
            08 Sắt non mạ vàng. Ngoài chợ ba quan một thanh, mua hai thanh thì được thêm cái vỏ.
            27 Hắn... hắn xưng là Ô Nha. Hắn đi từ hôm kia, chở thóc của ta sang Tế Giang cho Lã Đường.
            00 Ô Nha. Cuối cùng cũng có một cái tên.
            27 Đường Lâm chịu hàng. Nhưng chuyện thanh gươm, cô kia, cấm cô chép đấy!
            """),
        // 13: DUONG_LAM
        Talk("""
            08 Chép rồi. Mà khoan, Tế Giang ở sát nách Đằng Châu. Lã Đường bỗng có đầy thóc, còn cụ Phạm thì đã hứa không
               động binh...
            00 Cụ ấy cởi giáp vì tin chúng ta. Về Hoa Lư, vòng qua Kỳ Bố, phải tới Đằng Châu trước khi quá muộn!
            """),
        // 14: DANG_CHAU
        Talk("""
            00 Lã Đường! Đánh úp một ông già đã cất gươm, ngươi không thấy thẹn à?
            20 Cá nằm yên thì rái cá mới no. Dân đầm lầy chúng ta không ăn được chữ thẹn.
            00 Vậy thì bước qua tôi mà vào cổng.
            """),
        // 15: wherever the pawn stands
        Talk("""
            20 Răng sắc đấy! Nhưng trên cạn thì kể làm gì. Có giỏi thì xuống đầm Tế Giang mà tìm ta!
            00 Đứng lại! Ô Nha ở đâu?
            18 Đừng đuổi vội, nước đang lên. Ta giữ lời hứa mà suýt mất thành; không ngờ Hoa Lư cũng giữ phần của mình.
            08 {p} chạy suốt ba đêm đấy cụ ạ. Lưng cõng hòm sổ, còn trên hòm sổ là cháu.
            18 Ta nghe cả chuyện Bình Kiều, Đường Lâm rồi. Kẻ thua đều còn đầu để đội nón. Thế là đủ cho ta.
            00 Cụ chỉ cho cháu đường vào đầm.
            18 Thẳng hướng bắc, qua bãi sậy. Chỗ nào cò đậu thì đất cứng, chỗ nào hoa súng đẹp thì chớ đặt chân.
            08 Tôi sẽ đi sau, giẫm đúng vết chân đằng ấy. Sổ mà ướt thì không có bản thứ hai.
            """),
        // 16: TE_GIANG
        Talk("""
            00 Nước ròng rồi, Lã Đường. Thuyền của ngươi mắc cạn cả, hết chỗ lặn rồi.
            20 Biết xem cò, biết đợi nước... ra cũng là dân sông. Được, một chọi một. Ai thắng thì cái đầm này của người ấy!
            """),
        // 17: TE_GIANG
        Talk("""
            00 Lã Đường đã buông chèo, nhưng Ô Nha lại đi trước một bước. Lều hắn còn sót một xấp giấy nợ. Phải đem xuống
               Đằng Châu cho Sương và cụ Phạm cùng đọc.
            """),
        // 18: DANG_CHAU
        Talk("""
            08 Giáo bán cho Đỗ Động, thuyền bán cho Phù Liệt, tên bán cho cả hai bên sông Đuống. Mười hai sứ quân, ai cũng nợ
               hắn.
            18 Còn đánh nhau thì còn nợ. Thảo nào hễ có hai nhà định giảng hòa là lại có một làng bốc cháy.
            08 Bến Lau là nơi họ từng hẹn nhau ăn thề. Chỉ vì thế thôi, cụ ạ. Cháu chưa biết phải nói với bạn cháu thế nào.
            18 Nó đứng sau lưng cô, nghe cả rồi. Cứ để nó yên một lát. Món nợ to nhất là của ai?
            08 Đỗ Cảnh Thạc. Chủ tướng đã dời quân lên Bảo Đà, ngay trước lũy của ông ta.
            18 Bạn cũ của ta đấy, cứng như gốc tre đực. Sang tây tới Bình Lục rồi lên bắc là Bảo Đà. Mang theo cờ Đằng Châu,
               từ nay hai nhà là một.
            """),
    ];
}
