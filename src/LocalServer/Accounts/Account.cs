namespace TamHe.LocalServer.Accounts;

sealed class Account : Record
{
    public required string UserName { get; init; }
    public required string DisplayName { get; set; }

    /// <summary>Null for an inhabitant, who cannot be logged in to.</summary>
    public string? PasswordHash { get; set; }

    public string? Email { get; set; }
    public int Money { get; set; }
    public DateTimeOffset CreatedAt { get; init; }

    public bool IsInhabitant => PasswordHash is null;
}
