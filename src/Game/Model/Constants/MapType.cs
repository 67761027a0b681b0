namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of world room.</summary>
static class MapType
{
    public const string MULTIPLAYER = "multiplayer";
    public const string SINGLE = "single";
}
