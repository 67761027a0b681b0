/*
 * Trades boxes for points and points for wares, some of them limited per week. The total route and
 * TradeIn share Picked and Worth, so the preview matches what is paid out. Redeem and the ware
 * list both ask Left, which counts the character's redemptions as kept by ThisWeek.
 */
namespace TamHe.LocalServer.Market;

/// <summary>Takes whole boxes for points, and points for the equipment of Content/exchange.</summary>
sealed class PointExchange : IFeature
{
    /// <summary>
    /// Left returns Unlimited for a ware without a weekly limit. Being negative, it cannot be
    /// mistaken for a count and passes the check for 0 in Redeem.
    /// </summary>
    const int MostBoxes = 50, Unlimited = -1;

    public static readonly IReadOnlyList<Ware> Wares = ContentFiles.Read<Ware[]>("exchange");

    public void Map(Routes routes)
    {
        routes.Post("/inventory/getTotalExchangePoint", call => new { totalPoint = Picked(call).Sum(Worth) });
        routes.Post("/inventory/exchangeItemToPoint", TradeIn);
        routes.Get("/shopItem/getExchangeItems", call => new { shopItems = Wares.Select(ware => View(call, ware)) });
        routes.Post("/shopItem/exchangeItem", Redeem);
        routes.DeleteWithCharacter<Redemptions>();
    }

    /// <summary>
    /// The division rounds down for each unit before the quantity multiplies it: a cost of 105 at
    /// level 1, three times, gives 10 * 3 = 30, not 31.
    /// </summary>
    static int Worth(Box box) => box.Item.Cost * box.Level / 10 * box.Quantity;

    static List<Box> Picked(Call call)
    {
        // A box named twice is counted once rather than refused.
        var boxes = call.Body["contribute_item_boxes"].Items(MostBoxes)
            .Select(id => call.Character.GetBox(id.Text())).Distinct().ToList();
        Refusal.Unless(
            boxes.TrueForAll(box => !box.Worn && box.Item.Type is not (ItemType.Support or ItemType.Gem or ItemType.Piece)),
            "Có vật phẩm không thể đổi điểm.");
        return boxes;
    }

    static object TradeIn(Call call)
    {
        var boxes = Picked(call);
        Refusal.Unless(boxes.Count > 0, "Bạn chưa chọn vật phẩm nào.");
        // The sum must come before the boxes are taken: Take lowers Quantity, and Worth would then
        // be 0.
        var totalPoint = boxes.Sum(Worth);
        foreach (var box in boxes) call.Character.Take(box, box.Quantity);
        call.Earn(call.Character, Currency.Point, totalPoint);
        return new { totalPoint };
    }

    static object Redeem(Call call)
    {
        var id = call.Body["shop_item_id"].Text();
        var ware = Wares.FirstOrDefault(ware => ware.Item == id) ?? throw new Refusal("Không tìm thấy mặt hàng.", 404);
        Refusal.Unless(Left(call, ware) != 0, "Tuần này bạn đã đổi hết món này.");
        call.Pay(call.Character, Currency.Point, ware.Points);
        call.Character.Give(Item.Get(id));
        // One entry is added for each redemption, repeats included, because Left counts them.
        if (ware.Weekly is not null) ThisWeek(call).Add(id);
        return Wire.Ok;
    }

    static object View(Call call, Ware ware)
    {
        var item = Item.Get(ware.Item);
        return new
        {
            shop_item_id = item.Id,
            shop_item_name = item.Name,
            item_id = item.Id,
            item = item.View(),
            level_item_info = item.LevelView(),
            point = ware.Points,
            to_date = ware.Weekly is null ? "" : $"{call.Today.Monday().AddDays(6):O}T23:59:59",
            return_material = new { limit = Left(call, ware) },
        };
    }

    /// <summary>
    /// A limit of 3 with 2 redeemed leaves 1. Max keeps the result from going below 0, where it
    /// could be read as Unlimited.
    /// </summary>
    static int Left(Call call, Ware ware) =>
        ware.Weekly is { } most ? Math.Max(0, most - ThisWeek(call).Count(id => id == ware.Item)) : Unlimited;

    /// <summary>
    /// Starts the week afresh on the first call after Monday changes, even when wares are only
    /// being viewed. It returns the record's own list, so what Redeem adds is kept in the record.
    /// </summary>
    static List<string> ThisWeek(Call call)
    {
        var redeemed = call.GetOrAdd<Redemptions>(call.Character.Id);
        if (redeemed.Week != call.Today.Monday()) (redeemed.Week, redeemed.Items) = (call.Today.Monday(), []);
        return redeemed.Items;
    }

    /// <param name="Weekly">How many one character may have in a week; null for any number.</param>
    public sealed record Ware(string Item, int Points, int? Weekly = null);

    sealed class Redemptions : Record
    {
        public DateOnly Week { get; set; }
        public List<string> Items { get; set; } = [];
    }
}
