namespace TamHe.Game.App;

/// <summary>The templates that are asked for by a name from the server: zone objects, and effects over a fighter.</summary>
sealed class ScripTableManager : Manager<ScripTableManager>
{
    public const string ZoneTable = "Tables/KhuVuc/", SkillTable = "Tables/Skill/";

    readonly ScripTableSkill spriteObjectItemKhuVuc = new(ZoneTable), sSkill = new(SkillTable);

    public Template? GetObjectItemKhuVuc(string? id) => spriteObjectItemKhuVuc.GetObj(id);

    public Template? GetSkill(string? id) => sSkill.GetObj(id);
}
