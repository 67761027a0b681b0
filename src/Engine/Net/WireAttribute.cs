namespace TamHe.Engine.Net;

/// <summary>Names the JSON key that fills a property's own field. The setter, with whatever it raises, is not run.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WireAttribute(string key) : Attribute
{
    public string Key => key;
}
