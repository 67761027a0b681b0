namespace TamHe.LocalServer.Core;

/// <summary>Something stored. It is kept as JSON under its type's name, so renaming a type or a property loses data.</summary>
abstract class Record
{
    public string Id { get; init; } = Work.NewId();
}
