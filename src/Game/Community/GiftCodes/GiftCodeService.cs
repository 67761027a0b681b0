namespace TamHe.Game.Community.GiftCodes;

/// <summary>The gift code call.</summary>
static class GiftCodeService
{
    public static async Task<StoryReward> Apply(string code)
    {
        var reply = await Api.Post("/gift-code/apply-code", new() { ["gift_code"] = code });
        BadReplyException.ThrowUnless(reply.Count > 0);
        return reply.To<StoryReward>();
    }
}
