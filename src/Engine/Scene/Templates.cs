/*
 * Finds attributed components and static view methods by reflection and keeps a Template for each
 * under its path. Register has to see an assembly before Load or HomeOf can answer for its types.
 * It files only recipes: no component or view is made until a Template is built.
 */
using System.Reflection;

namespace TamHe.Engine.Scene;

/// <summary>The catalogue of templates, by folder and name.</summary>
public static class Templates
{
    const BindingFlags OwnStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<string, Template> byPath = [];
    static readonly Dictionary<Type, (string Folder, string Name)> homes = [];
    static readonly HashSet<Assembly> scanned = [];

    public static IEnumerable<string> Paths => byPath.Keys;

    // Each stage registers its game as it starts; a game that starts beside it finds the catalogue whole.
    public static void Register(Assembly assembly)
    {
        lock (scanned)
        {
            if (!scanned.Add(assembly)) return;
            foreach (var type in assembly.GetTypes())
            {
                foreach (var filed in type.GetCustomAttributes<TemplateAttribute>())
                {
                    // Where a type has several attributes, the first one read becomes its home;
                    // the others still add their paths.
                    homes.TryAdd(type, (filed.Folder, filed.Name ?? type.Name));
                    // A type without a public parameterless constructor registers, but throws once
                    // its template is built.
                    Add(filed, type, () => Template.Make((Component)Activator.CreateInstance(type)!));
                }
                foreach (var method in type.GetMethods(OwnStatic))
                    foreach (var filed in method.GetCustomAttributes<TemplateAttribute>())
                        Add(filed, method, method.CreateDelegate<Func<View>>());
            }
        }
    }

    public static Template Load(string path) =>
        byPath.GetValueOrDefault(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <summary>Where a component's template is filed.</summary>
    public static (string Folder, string Name) HomeOf<T>() =>
        homes.TryGetValue(typeof(T), out var home)
            ? home
            : throw new KeyNotFoundException($"{typeof(T).Name} has no [Template].");

    /// <summary>
    /// Joins folder and name as they stand, so the folder brings its own separator: "ui/" and
    /// "Shop" give "ui/Shop". A path filed twice throws. A method is no Type, so its template has a
    /// null kind.
    /// </summary>
    static void Add(TemplateAttribute filed, MemberInfo member, Func<View> build) =>
        byPath.Add(filed.Folder + (filed.Name ?? member.Name), new Template(build, member as Type));
}
