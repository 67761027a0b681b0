namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of outfit layer.</summary>
static class THOI_TRANG_TYPE
{
    public const string QUAN_AO = "quan_ao";
    public const string MAT = "mat";
    // Kept with the others so that the server's kinds are all named; no look has wings yet.
    public const string CANH = "canh";
    public const string TOC = "toc";
    // Kept so that the kind is named; no look is animated that way.
    public const string GIF = "gif";
    // Kept so that the kind is named; no look wears a badge yet.
    public const string HUY_HIEU = "huyhieu";
    // Hats are drawn from the item type, so only the server sends this word.
    public const string MU = "mu";
}
