namespace TamHe.Game.Story.Tale;

static partial class Map
{
    /// <summary>By speaker code. The first six are kept for the player, who is shown by name instead.</summary>
    public static readonly string[] NamePlayerCotTruyen =
    [
        .. Enumerable.Repeat("Player", 6),
        /* 06 */ "Đinh Bộ Lĩnh", "Nguyễn Bặc", "Nàng Sương", "Lê Hoàn", "Đinh Điền",
        /* 11 */ "Sư Cụ Tuệ Đăng", "Lão Thợ Săn", "Cô Hàng Chè", "Bà Vãi", "Ngô Phó Sứ",
        /* 16 */ "Bác Thợ Rèn", "Trần Minh Công", "Phạm Bạch Hổ", "Bà Hàng Nước", "Lã Đường",
        /* 21 */ "Trịnh Tú", "Ngô Xương Xí", "Lưu Cơ", "Đỗ Cảnh Thạc", "Đinh Liễn",
        /* 26 */ "Phạm Hạp", "Ngô Nhật Khánh", "Tướng Cá Kình", "Nguyễn Siêu", "Lý Khuê",
        /* 31 */ "Thằng Mực", "Nguyễn Thủ Tiệp", "Hắc Sa", "Lã Xử Bình", "Quan Giữ Kho",
        /* 36 */ "Nguyễn Khoan", "Kiều Thuận", "Kiều Công Hãn", "Cô Lúa", "Ô Nha",
        /* 41 */ "Thầy Lái Đò", "Cả Trâu", "Cướp Núi", "Trùm Cướp Lương", "Cậu Út Lạc Ngũ",
        /* 46 */ "Hổ Xám", "Đốm Lửa Xanh", "Trùm Lò Đúc", "Lính Cờ Lau", "Cung Thủ Hoa Lư",
        /* 51 */ "Thám Mã", "Lính Trạm", "Phu Gánh Muối", "Thủy Binh Kỳ Bố", "Lão Binh",
        /* 56 */ "Kỵ Binh Đằng Châu", "Lính Bình Kiều", "Phu Xe Gạo", "Cấm Vệ Đường Lâm", "Người Cầm Gương",
        /* 61 */ "Quân Đầm Lầy", "Dân Chài", "Lính Lũy Tre", "Tráng Đinh", "Tay Chèo Phù Liệt",
        /* 66 */ "Lính Ô Man", "Gia Nô Siêu Loại", "Bà Cụ Dương Xá", "Tay Trống Tiên Du", "Lính Gác Cổ Loa",
        /* 71 */ "Sử Quan", "Thợ Cày Tam Đái", "Cướp Biển", "Nỏ Thủ Phong Châu", "Tay Sai Áo Đen",
        /* 76 */ "Cu Tí",
    ];
}
