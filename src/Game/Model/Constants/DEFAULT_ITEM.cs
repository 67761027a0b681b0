namespace TamHe.Game.Model.Constants;

/// <summary>The looks of a body that wears nothing of a kind.</summary>
static class DEFAULT_ITEM
{
    public const string MAT = "50004";
    public const string TOC = "48750";
    public const string QUAN_AO = "1060091-1040103-1082010-1072133";
    public const string AO_CHOANG = "";
    public const string VU_KHI = "1300000";
}
