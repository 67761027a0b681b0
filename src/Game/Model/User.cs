/*
 * Holds an account's identity, role and state flags. CharacterManager reads the name and money
 * from its reply by key, not through this type.
 */
namespace TamHe.Game.Model;

/// <summary>A user account.</summary>
sealed class User
{
    [Wire("user_id")] public string? UserId { get; set; }
    [Wire("user_name")] public string? UserName { get; set; }
    [Wire("email")] public string? Email { get; set; }
    [Wire("is_verified")] public bool IsVerified { get; set; }
    [Wire("role")] public string? Role { get; set; }
    [Wire("display_name")] public string? DisplayName { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("active")] public bool Active { get; set; }
    /// <summary>
    /// The three times are kept as text, so comparing them as dates needs parsing first.
    /// </summary>
    [Wire("last_login")] public string? LastLogin { get; set; }
    [Wire("created_at")] public string? CreatedAt { get; set; }
    [Wire("updated_at")] public string? UpdatedAt { get; set; }
}
