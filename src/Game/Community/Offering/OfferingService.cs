namespace TamHe.Game.Community.Offering;

/// <summary>The calls of the Hùng Vương offering.</summary>
static class OfferingService
{
    public static Task<HungVuongDetail> GetDetail() => Api.Get<HungVuongDetail>("/event/hung-vuong");

    /// <summary>The id of the tray that came out.</summary>
    public static async Task<string?> DoiVatPham() => (await Api.Post("/event/hung-vuong/exchange"))["collecting_id"].Text;
}
