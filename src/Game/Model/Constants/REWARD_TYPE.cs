/*
 * Gives the lower-case words that tell reward kinds apart.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of reward.</summary>
static class REWARD_TYPE
{
    public const string ITEM = "item";
    public const string GOLD = "gold";
    public const string DIAMOND = "diamond";
    /// <summary>
    /// The value is "trunk", whatever the constant's name.
    /// </summary>
    public const string trunl = "trunk";
}
