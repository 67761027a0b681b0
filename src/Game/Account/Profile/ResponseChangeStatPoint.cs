namespace TamHe.Game.Account.Profile;

/// <summary>The character after a stat point has moved.</summary>
sealed class ResponseChangeStatPoint
{
    [Wire("message")] public string? Message { get; set; }
    [Wire("character")] public CharacterModel Character { get; set; } = new();
}
