namespace TamHe.Engine.Net;

/// <summary>Everything about one HTTP request but its verb.</summary>
public class RequestOptions(string address)
{
    public string Address => address;
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(100);
    public string ContentType { get; set; } = "application/json";
    public string? Body { get; set; }
    public Dictionary<string, string> Headers { get; set; } = [];

    /// <summary>Appended to the address in this order, escaped.</summary>
    public List<(string Name, string? Value)> Query { get; set; } = [];

    internal string FullAddress => Query.Count == 0
        ? address
        : address + (address.Contains('?') ? '&' : '?')
            + string.Join('&', Query.Select(p => $"{Uri.EscapeDataString(p.Name)}={Uri.EscapeDataString(p.Value ?? "")}"));
}
