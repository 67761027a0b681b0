/*
 * Lists item types for parsing by name, so a member's spelling matters and renaming one changes
 * which text it matches.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Item types, as parsed from their names.</summary>
enum ITEM_TYPE_ENUM
{
    THOI_TRANG_QUAN_AO,
    THOI_TRANG_MU,
    TRANG_PHUC,
    TRANG_BI_VU_KHI_KIEM,
    TRANG_BI_VU_KHI_CUNG,
    TRANG_BI_VU_KHI_TRUONG,
    THOI_TRANG_PET,
    THOI_TRANG_AO_CHOANG,
    THOI_TRANG_NHAN,
    THOI_TRANG_TOC,
    THOI_TRANG_MAT,
    ITEM_SUPPORT,
    SUPPORT_INVENTORY,
    PIECE,
    TRUNK,
    EVENT,
}
