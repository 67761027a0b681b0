namespace TamHe.Game.World.Npc;

/// <summary>One of the market's people: the look, the name on the sign, and the place that is kept for them.</summary>
sealed record NpcPost(string Look, string Name, float X, float Y)
{
    // Within three units of the middle, where the main screen's chests and events do not hide them from a newcomer.
    public static readonly NpcPost KhuVuc = new(ArtNames.World.Npc.Guide.Path, "Chuyển Khu", -2.7f, -6.6f);
    public static readonly NpcPost PhoBang = new(ArtNames.World.Npc.General.Path, "Phó Bản", 1.6f, 5);
    public static readonly NpcPost ChoTroi = new(ArtNames.World.Npc.Merchant.Path, "Chợ Trời", -2.6f, 1.1f);
    public static readonly NpcPost GhepTrangBi = new(ArtNames.World.Npc.Smith.Path, "Ghép Trang Bị", 2.3f, 0.9f);
    public static readonly NpcPost SanBoss = new(ArtNames.World.Npc.Hunter.Path, "Săn Boss", -2.9f, -3.3f);
    public static readonly NpcPost QuaySo = new(ArtNames.World.Npc.Maiden.Path, "Quay Số", 2.8f, -3.4f);
    public static readonly NpcPost DoiLeVat = new(ArtNames.World.Npc.Elder.Path, "Đổi Lễ Vật", 2.9f, -7.4f);

    public IReadOnlyList<Sprite> IdleFrames => Art.Sheet(Look)!.Sprites;
}
