namespace TamHe.Game.Community.Wheel;

/// <summary>The calls of the lucky wheel.</summary>
static class WheelService
{
    public static Task<ListLuckyWheel> Slots() => Api.Get<ListLuckyWheel>("/lucky-wheel");

    public static async Task<LuckyWheelItem> Spin()
    {
        var won = await Api.Post("/lucky-wheel/spin");
        // Without its slot the wheel would stop at the first one and name a prize that was never granted.
        BadReplyException.ThrowUnless(won.Has("lucky_wheel_id"));
        return won.To<LuckyWheelItem>();
    }
}
