namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of chest.</summary>
static class TRUNK_TYPE
{
    // The chest kinds are the server's; chests are drawn from their avatars, not from these.
    public const string DONG = "ruong_dong";
    public const string BAC = "ruong_bac";
    public const string VANG = "ruong_vang";
    public const string NGOC = "ruong_ngoc";
}
