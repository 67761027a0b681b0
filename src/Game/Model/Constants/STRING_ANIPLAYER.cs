/*
 * Gives animation state names as exact text; "swingO2" and "stabO1" hold a capital letter O, not a
 * zero.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Animation states of figures and monsters.</summary>
static class STRING_ANIPLAYER
{
    public const string STAND = "stand1";
    public const string SWING = "swingO2";
    public const string SHOOTF = "shootF";
    public const string STAB = "stabO1";
    public const string WALK = "walk1";
    public const string HIT = "hit";
    public const string ATTACK = "attack";
}
