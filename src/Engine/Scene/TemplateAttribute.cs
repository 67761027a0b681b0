namespace TamHe.Engine.Scene;

/// <summary>
/// Files a component's template, or a static method that returns a view, under a folder. Its name there is the type's or
/// the method's unless one is given.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string folder, string? name = null) : Attribute
{
    public string Folder => folder;
    public string? Name => name;
}
