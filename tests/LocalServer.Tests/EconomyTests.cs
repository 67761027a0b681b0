/*
 * Checks that items, chests and offers fit together and that no request can gain or lose more than
 * it should. Tests prepare a character directly in the store, act through the web routes, and then
 * read the stored character back. Refusal tests compare its whole serialized form before and
 * after, so any side effect shows. Offer limits are tested by moving the clock over day and week
 * boundaries.
 */
using TamHe.LocalServer.Core;
using TamHe.LocalServer.Shop;

namespace TamHe.LocalServer.Tests;

public class EconomyTests : ServerTest
{
    [Fact]
    public void Chests_recipes_and_offers_name_only_things_that_exist()
    {
        var player = Player();
        // An id misspelt in a chest's draws or a recipe would otherwise surface only when a player
        // happened upon it. An item that makes nothing else stands for itself here.
        var named = Chest.All.SelectMany(chest => chest.Draws).SelectMany(draw => draw.OneOf)
            .Concat(Item.All.SelectMany(item => item.Recipe.Keys.Append(item.Makes ?? item.Id)));
        Assert.All(named, id => Assert.NotNull(Item.Find(id)));
        // Writing the view is the check: an offer that cannot be shown throws.
        Assert.All(Offer.All, offer => Wire.Write(offer.View()));
        Assert.NotEmpty(player.Post("/gift-code/apply-code", new { gift_code = "CHAOMUNG" })["reward"].Items);
    }

    [Fact]
    public void Requests_that_race_for_one_thing_get_it_once()
    {
        var player = Player(prepare: character =>
        {
            character.Chests["ruong_dong"] = 1;
            character.Diamond = 1000;
            character.Give(Item.Get("hu_vang"));
            character.Give(Item.Get("vun_ngoc"), 7);
        });

        // Four copies of each request run in parallel and exactly one may answer 200. ToList
        // finishes the four before the next path starts, so different actions do not race each
        // other.
        foreach (var (path, body) in new (string, object)[]
        {
            ("/inventory/useItems", new { items = new[] { new { itemId = "hu_vang", level = 1 } } }),
            ("/inventory/mergeItem", new { item = new { itemId = "vun_ngoc", level = 1 } }),
            ("/trunk/openTrunk", new { trunkId = "ruong_dong" }),
            ("/shopItem/buyItem", new { shopItemId = "goi_tan_binh" }),
            ("/gift-code/apply-code", new { gift_code = "CHAOMUNG" }),
        })
            Assert.Single(
                Enumerable.Range(0, 4).AsParallel().Where(_ => player.Send(HttpMethod.Post, path, body).Status == 200).ToList());

        var stored = Server.Stored(player.CharacterId);
        // A new character has 500 gold, so the successes add 4000 in all. A second success
        // anywhere would shift one of these sums.
        Assert.Equal((4500, 1010, 1), (stored.Gold, stored.Diamond, stored.Count("luc_bao")));
    }

    /// <summary>
    /// The two routes differ only in the case of one letter: UseItems wears an item, useItems
    /// consumes it. The last two rows fail because non_la is owned but not worn, and long_bao is
    /// not owned.
    /// </summary>
    [Theory]
    [InlineData("UseItems", "tui_vang", "không thể mặc")]
    [InlineData("useItems", "non_la", "không thể sử dụng")]
    [InlineData("useItems", "dao_tien", "đang đầy")]
    [InlineData("unUseItems", "non_la", "Không tìm thấy")]
    [InlineData("UseItems", "long_bao", "Không tìm thấy")]
    public void An_item_does_only_what_its_kind_can(string action, string itemId, string refusal)
    {
        var player =
            Player(prepare: character => Array.ForEach(["tui_vang", "non_la", "dao_tien"], id => character.Give(Item.Get(id))));
        var before = Snapshot(player);

        Assert.Contains(refusal, player.Refused(
            HttpMethod.Post, "/inventory/" + action, new { items = new[] { new { itemId, level = 1 } } }));
        Assert.Equal(before, Snapshot(player));
    }

    /// <summary>
    /// In order: the item itself as material, one box twice, a worn box, the gem as material, a
    /// material as gem, too little gold, and an item already at its top level.
    /// </summary>
    [Theory]
    [InlineData("non_la", 1, "non_la,giap_dong", "luc_bao", "Không tìm thấy")]
    [InlineData("non_la", 1, "ao_toi,ao_toi", "luc_bao", "không hợp lệ")]
    [InlineData("non_la", 1, "giap_dong,1300000", "luc_bao", "đang được sử dụng")]
    [InlineData("non_la", 1, "luc_bao", "luc_bao", "không hợp lệ")]
    [InlineData("non_la", 1, "giap_dong", "ao_toi", "không hợp lệ")]
    [InlineData("giap_dong", 1, "long_bao", "luc_bao", "không đủ vàng")]
    [InlineData("long_bao", 10, "giap_dong", "luc_bao", "cấp tối đa")]
    public void An_upgrade_that_breaks_a_rule_changes_nothing(
        string item_id, int level, string materials, string gem, string refusal)
    {
        var player = Player(prepare: character =>
        {
            character.Gold = 150;
            character.Give(Item.Get("long_bao"), level: 10);
            Array.ForEach(["non_la", "ao_toi", "giap_dong", "luc_bao"], id => character.Give(Item.Get(id)));
        });
        // ToDictionary throws on a repeated key, so the prepared character must not hold two boxes
        // of the same item.
        var (before, boxes) =
            (Snapshot(player), Server.Stored(player.CharacterId).Boxes.ToDictionary(box => box.ItemId, box => box.Id));
        var contribute_item_boxes = materials.Split(',').Select(id => boxes[id]);
        var body = new { item_id, level, contribute_item_boxes, gem_boxes = new[] { boxes[gem] } };

        Assert.Contains(refusal, player.Refused(HttpMethod.Post, "/inventory/upgradeItem", body));
        Assert.Equal(before, Snapshot(player));
    }

    [Fact]
    public void Limited_offers_sell_out_and_come_back_in_their_time()
    {
        var player = Player(prepare: character => (character.Gold, character.Diamond) = (100_000, 10_000));
        string[] sections = ["Once", "Periodically", "InDay"];
        var full = Stock();
        // The day's offers are listed before the first purchase, since bought ones vanish from the
        // list.
        string?[] bought = ["goi_tan_binh", "goi_tho_ren", .. Ids("InDay")];
        foreach (var shopItemId in bought) player.Post("/shopItem/buyItem", new { shopItemId });
        // One offer is gone from each of the first two sections, and the daily section is empty.
        Assert.Equal([full[0] - 1, full[1] - 1, 0], Stock());

        // From Saturday to Sunday, then to Monday.
        foreach (var weekly in new[] { full[1] - 1, full[1] })
        {
            Time.Advance(TimeSpan.FromDays(1));
            // Tokens expire on the same clock, so the player logs in again after each jump.
            player.LogIn("minh");
            Assert.Equal([full[0] - 1, weekly, full[2]], Stock());
        }

        string?[] Ids(string section) =>
            [.. player.Get("/shopItem/getItem" + section)["shopItems"].Items.Select(offer => offer["shop_item_id"].Text)];
        int[] Stock() => [.. sections.Select(section => Ids(section).Length)];
    }

    string Snapshot(WirePlayer player) => Wire.Store(Server.Stored(player.CharacterId));
}
