namespace TamHe.Game.World.Zones;

static class MapWorldSpaceSetting
{
    /// <summary>The most players that the server lets into an area.</summary>
    public const int SoLuongNguoiToiDaMap = 20;

    public static Color GetColorKhu(int players) => players switch
    {
        <= 8 => new(0, 1, 0),
        <= 15 => new(1, 0.92156863f, 0.015686275f),
        _ => new(1, 0, 0),
    };
}
