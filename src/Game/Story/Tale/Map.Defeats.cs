namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>What the player hears after losing at a node.</summary>
    static string?[][]?[] Defeats() =>
    [
        // 0: DAU_TRUONG
        Talk("""
            42 Nằm ngắm trời thế đủ chưa? Thấy gươm thì ghép trước, kẻo tôi lấy mất. Về húp bát cháo rồi ra đây đánh lại!
            """),
        // 1: BINH_KIEU
        Talk("""
            22 Ta... ta thắng ư? Ngươi có đau lắm không? À không, ý ta là: cút đi, và đừng có quay lại!
            """),
        // 2: DUONG_LAM
        Talk("""
            27 Thấy chưa, mệnh trời là thế! Người đâu, mang gương lại đây, ta muốn xem mình lúc chiến thắng.
            00 Hắn múa đẹp hơn là đánh. Tại mình nóng vội thôi; lấy lại hơi rồi vào lần nữa.
            """),
        // 3: DANG_CHAU
        Talk("""
            20 Chạy ba đêm liền rồi đòi đánh với ta à? Cứ nằm đó mà thở. Cổng Đằng Châu không trụ được lâu nữa đâu.
            """),
        // 4: TE_GIANG
        Talk("""
            08 {p}! Nắm lấy quai hòm, tôi kéo lên! Đã dặn chỗ nào hoa súng đẹp thì chớ giẫm vào rồi mà.
            08 Ướt mất ba trang, nhưng người còn là được. Hong áo đi, xem lại điểm tiềm năng với đồ trong túi, rồi ta vào lại.
            """),
        // 5: DO_DONG
        Talk("""
            24 Chân còn chưa vững mà đòi đứng ở bến Đỗ Động. Lui ra, buộc lại giáp, rồi vào đây cho lão phu xem lần nữa.
            """),
        // 6: any side quest
        Talk("""
            00 Người ta nhờ mà mình lại nằm đây. Lùi một bước đã; mặc giáp tốt hơn, mang thêm bình thuốc, rồi quay lại.
            """),
        // 7: PHU_LIET
        Talk("""
            29 Phên nứa thì phên nứa, vẫn đủ chặn ngươi. Tiền sửa chỗ thủng, ta sẽ ghi vào nợ của Hoa Lư.
            """),
        // 8: DONG_PHU_LIET
        Talk("""
            28 Khà khà, uống no nước sông chưa? Hương mới cháy được một nửa, có bơi vào kịp thì ta tiếp!
            """),
        // 9: O_MAN
        Talk("""
            15 Về bảo chủ ngươi sửa soạn áo quan đi, {p}. Nỗi đau của ta còn nặng hơn gươm của ngươi nhiều.
            """),
        // 10: SIEU_LOAI
        Talk("""
            30 Cờ lau à? Vừa hay ta đang thiếu cái chổi. Thằng kia, nín ngay và mài mực tiếp đi!
            """),
        // 11: DUONG_XA
        Talk("""
            30 Gió chưa đổi chiều nên ta chưa châm lửa đấy thôi. Cứ bò lại đây, ta để dành cho một chỗ đứng xem.
            """),
        // 12: TIEN_DU
        Talk("""
            32 ĐỨNG DẬY! TA CHƯA HẢ GIẬN! RA SUỐI RỬA MẶT RỒI VÀO ĐÂY ĐÁNH TIẾP!
            """),
        // 13: CO_LOA
        Talk("""
            34 Cuối cùng cũng có kẻ phủ phục trước trẫm! Sử quan đâu, chép ngay! Ơ, sử quan cũng bỏ đi rồi à?
            """),
        // 14: TAM_DAI
        Talk("""
            36 Lúa non thì chưa gặt được. Em lão không đời nào thua đường gươm ấy. Về nghĩ cho chín rồi hãy sang.
            """),
        // 15: KY_BO
        Talk("""
            33 Sáu mươi mấy nóc nhà ấy nhỉ? Ta lại quên rồi. Nước lên là ta đốt kho muối, nhanh chân thì còn kịp xem.
            """),
        // 16: HOI_HO
        Talk("""
            40 Sư huynh dạy được có thế thôi ư? Ngươi đánh bằng cơn giận, mà cơn giận thì ta buôn cả đời rồi.
            """),
        // 17: HOA_LU
        Talk("""
            40 Ta chẳng còn gì để mất, còn ngươi phải che cho cả một sân người. Nặng lắm phải không? Có giỏi thì đứng dậy!
            """),
    ];
}
