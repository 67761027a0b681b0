/*
 * Holds the type strings that item data is compared with, and two lists that group them. Compare
 * through the constants, because some names differ from their text.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Item types as the server spells them.</summary>
static class ITEM_TYPE
{
    /// <summary>
    /// The text is TRANG_PHUC, unlike the constant's name.
    /// </summary>
    public const string THOI_TRANG_QUAN_AO = "TRANG_PHUC";
    public const string THOI_TRANG_MU = "THOI_TRANG_MU";
    public const string TRANG_BI_VU_KHI_KIEM = "TRANG_BI_VU_KHI_KIEM";
    public const string TRANG_BI_VU_KHI_CUNG = "TRANG_BI_VU_KHI_CUNG";
    public const string TRANG_BI_VU_KHI_TRUONG = "TRANG_BI_VU_KHI_TRUONG";
    public const string THOI_TRANG_PET = "THOI_TRANG_PET";
    public const string THOI_TRANG_AO_CHOANG = "THOI_TRANG_AO_CHOANG";
    public const string THOI_TRANG_NHAN = "THOI_TRANG_NHAN";
    public const string THOI_TRANG_TOC = "THOI_TRANG_TOC";
    public const string THOI_TRANG_MAT = "THOI_TRANG_MAT";
    /// <summary>
    /// The text is SUPPORT, without the ITEM_ prefix.
    /// </summary>
    public const string ITEM_SUPPORT = "SUPPORT";
    public const string SUPPORT_INVENTORY = "SUPPORT_INVENTORY";
    public const string NGOC = "NGOC";
    public const string PIECE = "PIECE";
    public const string TRUNK = "TRUNK";
    public const string EVENT = "EVENT";

    /// <summary>
    /// Elements are nullable so that an item's possibly null type can be looked up directly; null
    /// is simply not found.
    /// </summary>
    public static readonly IReadOnlyList<string?> TRANG_BI_VU_KHIS =
        [TRANG_BI_VU_KHI_CUNG, TRANG_BI_VU_KHI_KIEM, TRANG_BI_VU_KHI_TRUONG];

    /// <summary>
    /// The three weapons plus five worn kinds, eight in all; hair (TOC) and face (MAT) are left
    /// out.
    /// </summary>
    public static readonly IReadOnlyList<string?> TRANG_BI =
        [.. TRANG_BI_VU_KHIS, THOI_TRANG_QUAN_AO, THOI_TRANG_MU, THOI_TRANG_AO_CHOANG, THOI_TRANG_PET, THOI_TRANG_NHAN];
}
