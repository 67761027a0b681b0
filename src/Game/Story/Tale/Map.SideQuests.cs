namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>What is asked of the player off the main road.</summary>
    static string?[][]?[] SideQuestOpenings() =>
    [
        // 0: DONG_LO
        Talk("""
            -- Cứu với! Cướp núi bắt mất bác thợ rèn làng Đông Lỗ rồi!
            06 Ta đi xem ruộng mà cũng gặp chuyện. Chúng bắt thợ rèn là để ép đúc giáo. Ta chặn lối sau, ngươi vào cửa trước
               được chứ?
            00 Được. Ngài cứ đếm đến một trăm rồi hãy vào.
            """),
        // 1: BAC_DANG_CHAY
        Talk("""
            07 Ba chục xe lương mất sạch ở gò này! Lê Hoàn, ngươi áp tải kiểu gì thế hả?
            09 Mạt tướng cố ý để mất ạ.
            07 Cố ý? Chủ tướng nghe chưa, nó cố ý làm mất cơm của mỗ!
            06 Cứ để cậu ấy nói hết.
            09 Bọn cướp lương rình ta cả tháng mà không ai tìm ra ổ. Nên tôi chất toàn trấu, và chọc thủng mỗi bao một lỗ.
            07 Thế cái vệt vàng vàng chạy vào rừng kia là...
            06 Là đường tới nhà chúng. {p}, ngươi đi theo vệt trấu, gõ cửa giúp ta.
            """),
        // 2: TRA_HUONG
        Talk("""
            13 Khách uống chè thì ngồi, đi lính thì mời đi cho. Quán này bị lính ăn chịu đến sập một bên mái rồi.
            00 Tôi trả tiền trước. Lính của ai thế, cô hàng?
            13 Chẳng của ai cả. Chủ họ hàng rồi, họ không dám về quê, thành ra đi cướp. Đứa cầm đầu... là em trai tôi.
            00 Cô muốn tôi làm gì?
            13 Đánh cho nó một trận, tôi đánh không nổi nữa. Nó tới kia kìa. Nhẹ tay thôi nhé, và tránh cái mặt ra.
            """),
        // 3: TAM_DAO
        Talk("""
            12 Suỵt! Bước khẽ thôi. Ông Ba Mươi đang ở ngay sau bụi nứa.
            08 Cụ bảo ông gì cơ ạ? Tôi xin phép đứng ra sau cái hòm.
            12 Hổ xám. Lão ở Tam Đảo sáu chục năm, nó với lão vẫn tránh đường nhau. Từ dạo có người lên đốt rừng lấy than đúc
               giáo, nó đâm dữ.
            00 Nó đã vồ ai chưa?
            12 Hai con trâu. Làng định đặt bẫy chông. Nhưng lão thấy vai nó còn cắm một mũi tên, nó dữ là vì đau.
            08 Tức là phải có người đè một con hổ xuống cho cụ nhổ tên. Ai mà dại thế?
            00 Cụ giã sẵn lá thuốc đi.
            08 Tôi biết ngay mà.
            """),
        // 4: CHUA_NUOC_NON
        Talk("""
            14 Đừng lên gác chuông! Đêm nào đốm lửa xanh ấy cũng về, gào như người gọi đò. Bà quét chùa ba chục năm, chưa thấy
               vong nào tủi đến thế.
            00 Cháu là con nhà đò, có người gọi thì phải ra. Bà cầm hộ cháu cái đèn.
            """),
        // 5: AI_CHAU
        Talk("""
            19 Đi Bình Kiều hả cháu? Rẽ tây là tới. Mà ngồi xuống đã, mặt mũi xanh như tàu lá thế kia.
            00 Cháu vội lắm. Với lại cháu không có gì để trả bà.
            19 Con bà đi lính cho ba ông sứ quân rồi, chẳng biết giờ ở phe nào. Bà cứ cho mỗi đứa qua đây một gói, mong nơi
               khác cũng có người cho nó.
            00 Cháu xin nhận. Từ nay đánh ai, cháu cũng sẽ nhớ người ấy có thể là con bà.
            """),
        // 6: CHUA
        Talk("""
            06 Bạch thầy, tôi ghé xin một tiếng chuông cầu an cho quân sĩ. Sao gác chuông lại trống thế kia?
            11 Chuông bị khiêng sang Bảo Thái ở phía tây rồi, họ định nấu ra làm mũi giáo. Bần tăng vẫn gõ vào chỗ trống mỗi
               chiều, cho khỏi quên giờ. Chùa còn ít thuốc, xin biếu người đi đường.
            06 Một quả chuông đúc được hai trăm mũi giáo, mà hai trăm mũi giáo chẳng gọi được ai về ăn cơm. Tiên phong, tiện
               đường thì sang đó một chuyến.
            """),
        // 7: BAO_THAI
        null,
    ];

    /// <summary>What is said once the fight is won.</summary>
    static string?[][]?[] SideQuestClosings() =>
    [
        // 0: DONG_LO
        Talk("""
            06 Ta mới đếm đến sáu mươi. Bác thợ, bác có sao không?
            16 Sứt cái răng thôi. Chúng bắt tôi rèn giáo, tôi rèn toàn lưỡi cày. Bảo là quen tay, chữa không được.
            06 Bác gan đấy. Về Hoa Lư với ta chứ? Ta đang thiếu thợ.
            16 Ông cũng lại bắt rèn giáo chứ gì?
            06 Ba năm thôi. Sau đó ta sẽ chở tất cả giáo trong nước đến, nhờ bác quen tay.
            16 Nhớ lấy lời nhé! Còn người trẻ tuổi kia, cầm cái này mà che thân. Tôi giấu dưới đe, chúng không tìm ra.
            """),
        // 1: BAC_DANG_CHAY
        Talk("""
            06 Cả ổ cướp bị tóm, kho của chúng đủ nuôi quân một tháng. Vốn bỏ ra là bao nhiêu?
            08 Ba chục xe trấu, và một buổi chiều ông Bặc dỗi.
            09 Mưu thì rẻ, có người dám vào hang mới quý. Phần thưởng của mạt tướng, xin nhường cho tiên phong.
            06 Biết bày mưu, lại biết nhường công. Lê Hoàn, từ mai cậu coi hai nghìn quân.
            """),
        // 2: TRA_HUONG
        Talk("""
            00 Tôi tránh cái mặt rồi đấy. Hoa Lư không hỏi tội lính cũ; ai về làng thì được chia ruộng.
            13 Nghe chưa, thằng kia? Đứng dậy, leo lên lợp lại mái cho chị!
            00 Cậu ấy khóc kìa. Hay tôi lỡ tay?
            13 Không phải đâu, tại ba năm rồi mới có người mắng nó. Cầm lấy cái này, của bố tôi để lại. Nhà này không ai cần
               đến nữa.
            """),
        // 3: TAM_DAO
        Talk("""
            12 Ra rồi! Mũi tên có ngạnh, thảo nào. Đi đi, ông Ba Mươi, về rừng đi.
            00 Nó ngoái lại nhìn kìa. Sương, ra được rồi đấy.
            08 Tôi không trốn, tôi đang tìm chỗ sáng để chép. Đuôi tên này gắn lông quạ. Đến con hổ hắn cũng không tha.
            12 Tấm da này là của con hổ bố, chết già trong hang. Lão giữ mãi không nỡ bán. Khoác vào, núi sẽ nhận ra người
               quen.
            """),
        // 4: CHUA_NUOC_NON
        Talk("""
            08 Lửa dịu rồi, nhưng chưa tan. Bà ơi, nó hiện từ bao giờ?
            14 Từ dạo có mấy chiếc thuyền cháy trôi về chân núi. Bà vớt được bảy người, chôn sau chùa. Chẳng biết tên ai mà
               khấn.
            08 Thuyền có vẽ mắt màu xanh, mũi buộc dải vải điều phải không ạ?
            14 Phải rồi! Sao cô biết?
            08 Thuyền làng Vạn. Trang bốn mươi mốt. Lê Thị Mận, Lê Văn Chài, cu Tí con nhà Chài... Cháu có đủ cả bảy.
            14 Kìa, lửa bay lên rồi. Hóa ra họ chỉ đợi có người gọi đúng tên.
            08 Ai cũng hỏi cháu vác cái hòm này theo làm gì. Cu Tí là em họ cháu.
            14 Khóc đi con, ở đây không ai chép đâu. Còn vật này khách thập phương gửi lại, hai đứa cầm theo mà phòng thân.
            """),
        // 5: AI_CHAU
        null,
        // 6: CHUA
        null,
        // 7: BAO_THAI
        Talk("""
            06 Lò vừa nhóm, may mà tới kịp. Chuông chỉ sém một bên quai, tôi sẽ cho quân khiêng về tận gác.
            11 Sém thì tiếng trầm hơn, càng vang xa. Chiều nay bần tăng xin thỉnh ba hồi: một cho người thắng, một cho kẻ
               thua, một cho ai còn đang trên đường.
            """),
    ];
}
