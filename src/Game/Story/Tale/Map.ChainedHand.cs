namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>The boy who wrote the letters is freed, and the north comes over.</summary>
    static string?[][]?[] ChainedHand() =>
    [
        // 31: O_MAN
        Talk("""
            00 Ngô Phó Sứ! Cả họ Ngô đã giảng hòa, sao ông còn dấy binh?
            15 Hòa ư? Thư báo hai cháu ta đã bị dìm sông cả rồi! Khăn tang còn trên đầu ta đây, ngươi đền mạng đi!
            """),
        // 32: O_MAN
        Talk("""
            15 Ta thua rồi. Chém đi, cho ta xuống gặp Xương Xí với Nhật Khánh.
            00 Xương Xí đang chở gạo, Nhật Khánh đang đòi gương mới. Ông cởi khăn tang ra, rồi tự đến mà mắng họ.
            15 Còn sống cả ư? Trời ơi, suýt nữa thì ta... Mở vòng vây! Ta xin đích thân hộ tống chủ ngươi tới chỗ hội quân ở
               Tế Giang, phía bắc Đằng Châu.
            """),
        // 33: TE_GIANG
        Talk("""
            08 Bảy sứ quân đã về một mối. Thuyền đậu kín đầm, tôi đếm hai lượt ra hai con số.
            06 Mới năm ngoái họ còn bắn nhau qua con sông này. Nay thì tranh nhau chỗ phơi áo.
            -- Vạn Thắng! Vạn Thắng! Cờ lau đi đâu, chúng tôi theo đó!
            08 Lã Đường nghe dân chài kể: trong dinh Lý Khuê có một thằng bé không bao giờ được ra nắng, tay áo lúc nào cũng
               đen mực.
            06 Siêu Loại ở ngay phía đông. Tiên phong vào trước, đưa đứa bé ra đã, rồi ta mới nổi trống.
            """),
        // 34: SIEU_LOAI
        Talk("""
            31 Bẩm ông, tay cháu sưng quá rồi. Với lại... làng Dâu có làm gì đâu mà phải viết thư dọa đốt ạ?
            30 Ô Nha gán mày cho ta, thì mày viết cho ta. Hắn làm giàu được bằng cách ấy, cớ gì Lý Khuê này không?
            31 Ngoài cổng có người cầm cờ lau! Ở đây! Cháu ở đây!
            30 Câm ngay! Hừ, chỉ có một mống. Để ta ra tiếp, rồi về tính sổ với mày.
            """),
        // 35: SIEU_LOAI
        Talk("""
            00 Đưa tay đây, tôi chặt xích cho. Em là người viết dòng chữ dưới mép giấy phải không?
            31 Vâng, em là Mực. Em viết dòng ấy vào cả trăm lá rồi... Cả lá thư về Bến Lau cũng là chữ em. Lý Khuê chạy sang
               Dương Xá ở phía đông, ông ta mang theo hết dầu lửa!
            00 Có tội là kẻ nắm đầu kia sợi xích. Ở yên đây, sẽ có một chị ôm hòm sổ đến đón em.
            """),
        // 36: DUONG_XA
        Talk("""
            00 Bỏ đuốc xuống, Lý Khuê. Đây là làng của chính ông kia mà.
            30 Của ta thì ta được đốt! Một chiếc lông quạ cắm lên, và cả xứ Bắc sẽ tin là Hoa Lư gây ra.
            00 Ông chọn nhầm người để kể chuyện ấy rồi.
            """),
        // 37: DUONG_XA
        Talk("""
            00 Đuốc đã tắt, Dương Xá còn nguyên. Có bà cụ dúi cho mình củ khoai nóng, giống hệt khoai Bến Lau. Về Siêu Loại
               xem thằng Mực ra sao.
            """),
        // 38: SIEU_LOAI
        Talk("""
            08 Thằng bé ăn hết bốn bát rồi ngủ gục trên hòm sổ. Nó thuộc lòng từng lá thư đã viết, gửi ai, ngày nào.
            06 Vậy nó đáng giá hơn một vạn quân. Khi nó dậy, hỏi xem nó có chịu lên Tiên Du làm chứng không. Không chịu thì
               thôi, đừng ép.
            -- Bẩm, thằng bé dậy rồi ạ! Nó xin đi ngay, và đã chạy ra đường cái phía bắc đứng chờ!
            """),
        // 39: TIEN_DU
        Talk("""
            31 Ông Nguyễn Thủ Tiệp! Lá thư đòi lấy đầu ông là cháu bị ép viết đấy ạ. Ông Khoan, anh ông, chưa hề nói thế!
            32 TA NÓI KHẼ ĐÃ NHƯ SẤM, ĐỪNG ĐỂ TA QUÁT! Ba năm ta từ mặt anh ta, giờ một thằng nhãi bảo là nhầm ư?
            00 Lùi lại, Mực. Ông ấy tin rồi, chỉ là đang cần đánh ai đó một trận thôi.
            """),
        // 40: TIEN_DU
        Talk("""
            00 Tai mình vẫn còn ù. Ông Sấm ngồi khóc giữa sân, to chẳng kém lúc quát, rồi sai mở cổng. Cờ của chủ tướng đang
               lên dốc kia rồi.
            """),
        // 41: TIEN_DU
        Talk("""
            07 Cuối cùng cũng có người nói to hơn mỗ! Mỗ ưng lão này!
            06 Ông ấy gửi ta chiếc vòng bạc của mẹ, nhờ trao cho người anh ở Tam Đái. Nhưng đường sang đó phải qua Cổ Loa.
            08 Kinh đô cũ, ba vòng thành, một cái ngai bỏ trống. Lã Xử Bình đang phủi bụi cho nó.
            -- Thám mã về báo! Đêm nào cũng có xe phủ vải đen ra vào cửa bắc Cổ Loa!
            06 {p}, sang tây, nấp ở cửa bắc mà nghe xem chúng chở gì. Thành ấy là của tổ tiên, ta không muốn làm vỡ một viên
               gạch.
            """),
        // 42: BAC_CO_LOA
        Talk("""
            35 Bẩm tướng công, xe cuối cùng đã đi. Trống đồng, ấn ngọc, kho vũ khí, Ô Nha lấy sạch. Ta chỉ còn cái ngai với bộ
               áo vàng.
            34 Thế là đủ làm vua! Mai ta lên ngôi ở sân rồng, ngay phía nam cửa này. Cứ để ngỏ cổng cho trăm họ vào mà lạy.
            """),
        // 43: CO_LOA
        Talk("""
            35 Bẩm... trăm họ không ai đến ạ. Chỉ có một người, mà người ấy cầm cờ lau.
            34 Một người cũng là thần dân. Kẻ kia, thấy trẫm sao không quỳ?
            00 Ông bán cả trống đồng của tổ tiên để mua một chỗ ngồi. Xuống đi, trước khi tôi phải lên mời.
            """),
        // 44: CO_LOA
        Talk("""
            34 Trẫm... à, tôi xin xuống. Cái ngai này lạnh lắm, lại có mọt. Xe của Ô Nha đi về hướng tây, qua Tam Đái. Xin cho
               tôi giữ lại đôi hài.
            """),
        // 45: CO_LOA
        Talk("""
            06 Thuở chăn trâu ta vẫn mơ được thấy Cổ Loa. Không ngờ cỏ mọc cao đến thế.
            08 Ngai đang trống đấy, chủ tướng. Ngài ngồi thì tôi chép.
            -- Xin chủ tướng lên ngôi! Xin chủ tướng lên ngôi!
            06 Còn một làng phải thức canh lửa thì ta chưa ngồi được. Cho người cắt cỏ, thắp hương, rồi đóng cửa điện lại.
            08 Vậy tôi chép là: ngài chê ghế có mọt.
            06 Cầm lấy chiếc vòng bạc, {p}. Sang tây tới bến đò rồi lên bắc là Tam Đái. Mong lần này món quà đi nhanh hơn lưỡi
               gươm.
            """),
    ];
}
