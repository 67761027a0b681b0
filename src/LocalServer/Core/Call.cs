namespace TamHe.LocalServer.Core;

/// <summary>The work of answering one request or socket event.</summary>
sealed class Call(Realm realm, Args body) : Work(realm)
{
    /// <summary>The request's body, or the event's payload.</summary>
    public Args Body => body;

    /// <summary>The query's values and those of the path's named segments.</summary>
    public Args Query { get; init; }

    /// <summary>Where a socket event came from.</summary>
    public Connection Connection { get; init; } = null!;

    public Caller? Caller { get; set; }

    public Account Account => Find<Account>(Caller?.AccountId) ?? throw Refusal.Unauthorized();

    /// <summary>The character that the caller's token was issued for.</summary>
    public Character Character => Find<Character>(Caller?.CharacterId) ?? throw new Refusal("Bạn chưa chọn nhân vật.", 403);
}

sealed record Caller(string AccountId, string? CharacterId);
