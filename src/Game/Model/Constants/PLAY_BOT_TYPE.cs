/*
 * Fixes the exact text of each message kind, so that code which builds or tests a message shares
 * one spelling. The match is by characters, case included.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of "play-bot" message.</summary>
static class PLAY_BOT_TYPE
{
    public const string MATCHES = "MATCHES";
    public const string FINISH_TURN = "FINISH_TURN";
    public const string BOT = "BOT";
    public const string PLAYER = "PLAYER";
    public const string BOT_MOVE = "BOT_MOVE";
    public const string CONTINUE_TURN = "CONTINUE_TURN";
    public const string INVALID_MOVE = "INVALID_MOVE";
    public const string END_MATCH = "END_MATCH";
    public const string SKILL_TRIGGER = "SKILL_TRIGGER";
    public const string SKILL_TRIGGER_START = "SKILL_TRIGGER_START";
    public const string SKILL_TRIGGER_END = "SKILL_TRIGGER_END";
    public const string ITEM_SUPPORT_START = "ITEM_SUPPORT_START";
    public const string ITEM_SUPPORT_END = "ITEM_SUPPORT_END";
    public const string RESET_BOARD = "RESET_BOARD";
    /// <summary>
    /// Unlike the others, whose values repeat their names, this value is lower case: a
    /// case-sensitive test against "WIN" would miss it.
    /// </summary>
    public const string WIN = "win";
}
