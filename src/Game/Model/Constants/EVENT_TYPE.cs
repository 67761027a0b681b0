/*
 * Names the kinds of timed event; comparisons must match these lower-case strings exactly.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of timed event.</summary>
static class EVENT_TYPE
{
    public const string WORLD_BOSS = "world_boss";
    public const string COLLECT = "collect";
    public const string RANK = "rank";
}
