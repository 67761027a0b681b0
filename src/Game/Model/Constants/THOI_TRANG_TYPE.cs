namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of outfit layer.</summary>
static class THOI_TRANG_TYPE
{
    public const string QUAN_AO = "quan_ao";
    public const string MAT = "mat";
    public const string CANH = "canh";
    public const string TOC = "toc";
    public const string GIF = "gif";
    public const string HUY_HIEU = "huyhieu";
    public const string MU = "mu";
}
