namespace TamHe.Game.App;

/// <summary>A table from name to template. Its rows are the templates filed under one folder.</summary>
sealed class ScripTableSkill
{
    readonly Dictionary<string, Template> objDictionary;

    public ScripTableSkill(string folder)
    {
        skillObjects =
        [
            .. from path in Templates.Paths
               where path.StartsWith(folder)
               select new ItemObject(path[folder.Length..], Templates.Load(path)),
        ];
        objDictionary = skillObjects.ToDictionary(row => row.Name, row => row.objSkill);
    }

    public IReadOnlyList<ItemObject> skillObjects { get; }

    public Template? GetObj(string? name) => name is null ? null : objDictionary.GetValueOrDefault(name);

    public sealed record ItemObject(string Name, Template objSkill);
}
