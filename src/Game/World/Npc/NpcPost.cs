namespace TamHe.Game.World.Npc;

/// <summary>One of the market's people: the look, the name on the sign, and the place that is kept for them.</summary>
sealed record NpcPost(string Look, string Name, float X, float Y)
{
    public static readonly NpcPost KhuVuc = new("guide", "Chuyển Khu", -2.7f, -6.6f);
    public static readonly NpcPost PhoBang = new("general", "Phó Bản", 1.6f, 5);
    public static readonly NpcPost ChoTroi = new("merchant", "Chợ Trời", -3.9f, 1.3f);
    public static readonly NpcPost GhepTrangBi = new("smith", "Ghép Trang Bị", 3.9f, 1.1f);
    public static readonly NpcPost SanBoss = new("hunter", "Săn Boss", -4.3f, -3.2f);
    public static readonly NpcPost QuaySo = new("maiden", "Quay Số", 4.1f, -3.4f);
    public static readonly NpcPost DoiLeVat = new("elder", "Đổi Lễ Vật", 3.1f, -7.4f);

    public IReadOnlyList<Sprite> IdleFrames => Art.Sheet("world/npc/" + Look)!.Sprites;
}
