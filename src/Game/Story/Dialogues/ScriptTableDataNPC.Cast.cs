/*
 * Holds the table of speakers' looks that GetData searches by code. Each entry goes through Row,
 * which turns the item ids into the JSON text of a DataNPC once, when the table is built. Codes
 * have gaps, and one without an entry gives an empty string, so a new speaker needs an entry here
 * before a look can be found.
 */
namespace TamHe.Game.Story.Dialogues;

sealed partial class ScriptTableDataNPC
{
    /// <summary>
    /// The arguments run code, hair, eyes, outfit, weapon, hat, cloak. A speaker with a cloak but
    /// no hat must name the cloak argument, as "06" does; by position, "choang_do" would be stored
    /// as a hat. The weapon's type comes from the start of its id: "cung_chim_lac" is filed under
    /// the CUNG type, "truong_go" under TRUONG, and an id with neither start under KIEM. Codes must
    /// stay unique, because GetData stops at the first match. Empty hats and cloaks are left out of
    /// the JSON.
    /// </summary>
    public static readonly ScriptTableDataNPC Cast = new(
    [
        Row("06", DEFAULT_ITEM.TOC, DEFAULT_ITEM.MAT, "giap_hoang_kim", "kiem_kim_quy", cloak: "choang_do"),
        Row("07", "toc_lua", DEFAULT_ITEM.MAT, "giap_dong", "kiem_dong", "non_dau"),
        Row("08", "toc_dai", "mat_bo_cau", "ao_tu_than", "truong_hoa_sen", "khan_xep"),
        Row("09", "toc_duoi_ga", "mat_phuong", "giap_may", "cung_chim_lac", cloak: "choang_do"),
        Row("11", "toc_bach_kim", "mat_lao", "dao_bao", "truong_go", "non_la"),
        Row("12", "toc_bach_kim", "mat_lao", "ao_tho_san", "cung_sung", cloak: "choang_da_ho"),
        Row("13", "toc_duoi_ga", "mat_phuong", "ao_tu_than", "truong_ho_lo", "non_la"),
        Row("14", "toc_bach_kim", "mat_bo_cau", "ao_cham", "truong_go", cloak: "ao_toi"),
        Row("15", "toc_bach_kim", "mat_lao", "giap_dong", "kiem_thanh_truc", "khan_xep"),
        Row("16", "toc_ngan", "mat_rau", "ao_tho_san", DEFAULT_ITEM.VU_KHI),
        Row("17", "toc_bach_kim", "mat_lao", "ao_cham", "truong_ho_lo", "khan_xep", "choang_do"),
        Row("18", "toc_bach_kim", "mat_lao", "giap_dong", "kiem_dong", "mu_tuong_quan", "choang_da_ho"),
        Row("19", "toc_bach_kim", "mat_cuoi", "ao_tu_than", "truong_go", "non_la"),
        Row("20", "toc_ngan", "mat_phuong", "ao_tho_san", "cung_tre", "non_la", "ao_toi"),
        Row("22", DEFAULT_ITEM.TOC, "mat_bo_cau", "ao_cham", "kiem_dong", "khan_xep"),
        Row("24", "toc_bach_kim", "mat_lao", "giap_may", "kiem_thanh_truc", "non_dau", "choang_do"),
        Row("27", DEFAULT_ITEM.TOC, "mat_phuong", "giap_hoang_kim", "kiem_kim_quy", "mu_long_chim", "choang_phuong"),
        Row("28", "toc_lua", "mat_cuoi", "giap_may", "cung_bang_tuyet", cloak: "ao_toi"),
        Row("29", "toc_ngan", "mat_phuong", "giap_dong", "cung_sung", "mu_tuong_quan"),
        Row("30", DEFAULT_ITEM.TOC, "mat_phuong", "dao_bao", "kiem_hoa_long", "khan_xep"),
        Row("31", "toc_ngan", "mat_bo_cau", "ao_cham", "truong_go"),
        Row("32", "toc_lua", DEFAULT_ITEM.MAT, "giap_dong", "truong_loi_van", cloak: "choang_da_ho"),
        Row("33", "toc_dai", DEFAULT_ITEM.MAT, "ao_tho_san", "kiem_huyet_nguyet", cloak: "choang_do"),
        Row("34", "toc_ngan", "mat_rau", "long_bao", "kiem_dong", "mu_tuong_quan"),
        Row("35", DEFAULT_ITEM.TOC, "mat_bo_cau", DEFAULT_ITEM.QUAN_AO, "truong_ho_lo", "non_dau"),
        Row("36", "toc_bach_kim", "mat_lao", DEFAULT_ITEM.QUAN_AO, "truong_loi_van", "non_la", "ao_toi"),
        Row("38", "toc_ngan", "mat_rau", "giap_dong", "cung_phuong_hoang", "mu_long_chim", "choang_do"),
        Row("39", "toc_duoi_ga", "mat_cuoi", "ao_tu_than", "cung_tre"),
        Row("40", "toc_dai", "mat_phuong", "dao_bao", "truong_nhat_nguyet", "mu_long_chim", "ao_toi"),
        Row("42", DEFAULT_ITEM.TOC, "mat_rau", "ao_tho_san", "truong_go", cloak: "choang_da_ho"),
    ]);
}
