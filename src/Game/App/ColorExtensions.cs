/*
 * Writes a colour as #RRGGBB without its alpha.
 */
namespace TamHe.Game.App;

static class ColorExtensions
{
    /// <summary>
    /// Two digits per channel hold only for values from 0 to 1.
    /// </summary>
    public static string ToHex(this Color color) => $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    static int Channel(float value) => (int)MathF.Round(value * 255);
}
