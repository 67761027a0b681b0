namespace TamHe.Game.Model;

/// <summary>The account's characters, in the server's order.</summary>
sealed class CharacterArrayWrapper
{
    public CharacterModel[] characters = [];
}
