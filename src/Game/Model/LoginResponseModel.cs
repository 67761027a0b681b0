namespace TamHe.Game.Model;

/// <summary>A new token pair.</summary>
sealed class LoginResponseModel
{
    public string? accessToken = null;
    public string? refreshToken = null;
}
