namespace TamHe.Engine.Net;

/// <summary>A request that was refused, did not get through, or whose reply could not be read.</summary>
public class RequestException(string message, long statusCode = 0, string? response = null) : Exception(message)
{
    /// <summary>0 when no reply came.</summary>
    public long StatusCode => statusCode;

    public string? Response => response;
}
