namespace TamHe.Game.Model.Constants;

/// <summary>The three skills of each class, in the order of their buttons.</summary>
static class SKILL_NAME_CLASS
{
    public static readonly IReadOnlyList<string> ListHoa = ["Quả Cầu Lửa", "Mưa Thiên Thạch", "Lửa Địa Ngục"];
    public static readonly IReadOnlyList<string> ListLoi = ["Chuỗi Sét", "Khiên Sét", "Sấm Sét"];
    public static readonly IReadOnlyList<string> ListThuy = ["Mũi Tên Băng", "Cam Lộ Thủy", "Băng Phong"];

    public static IReadOnlyList<string> GetListSkill(string? className) => className switch
    {
        PLAYER_CLASS.CLASS_HOA => ListHoa,
        PLAYER_CLASS.CLASS_LOI => ListLoi,
        _ => ListThuy,
    };

    // A class's skill by its button's place; the pickers take the whole list.
    public static string GetNameSkill(string? className, int index) => GetListSkill(className)[index];

    // The chain lightning's test, for a skill that would treat it apart.
    public static bool IsSkillChuoiSet(string? skillName) => skillName == ListLoi[0];
}
