namespace TamHe.Game.Story.Dialogues;

/// <summary>A speaker's look: a JSON object from item types to atlas ids.</summary>
sealed record DataNPC(string ID, string Items);

/// <summary>The speakers' looks, by code.</summary>
sealed partial class ScriptTableDataNPC(IReadOnlyList<DataNPC> dataNPCs)
{
    /// <summary>Empty for a code without a row.</summary>
    public string GetData(string id) => dataNPCs.FirstOrDefault(row => row.ID == id)?.Items ?? "";

    static DataNPC Row(string code, string hair, string eyes, string outfit, string weapon, string hat = "", string cloak = "")
    {
        var weaponType = weapon.StartsWith("cung") ? ITEM_TYPE.TRANG_BI_VU_KHI_CUNG
            : weapon.StartsWith("truong") ? ITEM_TYPE.TRANG_BI_VU_KHI_TRUONG
            : ITEM_TYPE.TRANG_BI_VU_KHI_KIEM;
        var look = new JsonObject
        {
            [ITEM_TYPE.THOI_TRANG_TOC] = hair,
            [ITEM_TYPE.THOI_TRANG_MAT] = eyes,
            [ITEM_TYPE.THOI_TRANG_QUAN_AO] = outfit,
            [weaponType] = weapon,
        };
        if (hat != "") look[ITEM_TYPE.THOI_TRANG_MU] = hat;
        if (cloak != "") look[ITEM_TYPE.THOI_TRANG_AO_CHOANG] = cloak;
        return new(code, Json.Write(look));
    }
}
