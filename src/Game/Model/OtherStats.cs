namespace TamHe.Game.Model;

/// <summary>A free line of extra stats.</summary>
sealed class OtherStats
{
    [Wire("key")] public string? Key { get; set; }
    [Wire("value")] public string? Value { get; set; }

    public OtherStats() { }

    public OtherStats(string key, string value) => (Key, Value) = (key, value);
}
