/*
 * Names the item types and derives from them what can be upgraded and where an item is worn.
 */
namespace TamHe.LocalServer.Items;

static class ItemType
{
    public const string Sword = "TRANG_BI_VU_KHI_KIEM", Bow = "TRANG_BI_VU_KHI_CUNG", Staff = "TRANG_BI_VU_KHI_TRUONG";
    public const string Outfit = "TRANG_PHUC", Hat = "THOI_TRANG_MU", Cloak = "THOI_TRANG_AO_CHOANG";
    public const string Hair = "THOI_TRANG_TOC", Eyes = "THOI_TRANG_MAT";
    public const string Support = "SUPPORT", Usable = "SUPPORT_INVENTORY", Gem = "NGOC", Piece = "PIECE", Event = "EVENT";

    /// <summary>
    /// Hair and eyes are left out although SlotOf gives them a slot: they are worn, but
    /// Item.MaxLevel stays 1 for them.
    /// </summary>
    public static bool IsEquipment(string type) => type is Sword or Bow or Staff or Outfit or Hat or Cloak;

    /// <summary>Where an item is worn, one at a time; null if it is not worn.</summary>
    public static string? SlotOf(string type) => type switch
    {
        Sword or Bow or Staff => "weapon",
        Outfit or Hat or Cloak or Hair or Eyes => type,
        _ => null,
    };
}
