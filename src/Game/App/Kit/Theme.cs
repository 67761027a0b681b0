namespace TamHe.Game.App.Kit;

/// <summary>Jade confirms, cinnabar cancels, gold draws the eye, and lacquer stays quiet.</summary>
enum Tone { Jade, Cinnabar, Gold, Lacquer }

/// <summary>The colours and measures that screens share.</summary>
static class Theme
{
    public const float BottomBarHeight = 200;
    public const float Gap = 24;

    public static readonly Color Ink = Color.Hex(0x2a130c);
    public static readonly Color OnPaper = Color.Hex(0x4a2410);
    public static readonly Color Muted = Color.Hex(0x7d6238);
    public static readonly Color Cream = Color.Hex(0xfff6dc);
    public static readonly Color Gold = Color.Hex(0xffd978);
    public static readonly Color Jade = Color.Hex(0x6fd08a);
    public static readonly Color Cinnabar = Color.Hex(0xe2553a);
    public static readonly Color Health = Color.Hex(0xff5a48);
    public static readonly Color Mana = Color.Hex(0x4ab4ff);
    public static readonly Color Night = Color.Hex(0x120806);
}
