/*
 * Tells match details from countdown messages by their exact text.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of "join-match" message.</summary>
static class JOIN_MATCH_TYPE
{
    public const string MATCH_INFO = "MATCH_INFO";
    public const string COUNT_DOWN = "COUNT_DOWN";
}
