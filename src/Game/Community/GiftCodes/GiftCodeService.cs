/*
 * Posts a gift code exactly as given, so trimming and capitals are the caller's work.
 */
namespace TamHe.Game.Community.GiftCodes;

/// <summary>The gift code call.</summary>
static class GiftCodeService
{
    public static Task<StoryReward> Apply(string code) =>
        Api.Post<StoryReward>("/gift-code/apply-code", new() { ["gift_code"] = code });
}
