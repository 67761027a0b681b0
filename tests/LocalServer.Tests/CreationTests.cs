/*
 * Checks which wishes for a new character are accepted and how many an account can hold. Both
 * tests start from a player who already has one character, and count from there.
 */
namespace TamHe.LocalServer.Tests;

public class CreationTests : ServerTest
{
    /// <summary>
    /// The rows vary the class, swap an item, add a fifth, leave one out, and name an unknown one.
    /// </summary>
    [Theory]
    [InlineData("KIM", "toc_dai cung_tre ao_cham mat_cuoi")]
    [InlineData("LOI", "toc_dai kiem_hoa_long ao_cham mat_cuoi")]
    [InlineData("LOI", "toc_dai cung_tre truong_go mat_cuoi")]
    [InlineData("LOI", "toc_dai cung_tre ao_cham mat_cuoi toc_ngan")]
    [InlineData("LOI", "toc_dai cung_tre ao_cham")]
    [InlineData("LOI", "toc_dai cung_tre ao_cham khong_co")]
    public void Only_a_known_class_with_one_starting_item_of_each_kind_is_made(string className, string items)
    {
        var player = Player();
        player.Refused(HttpMethod.Post, "/character", new { @class = className, items = items.Split(' ') });
        // Still the one character the player began with.
        Assert.Equal(1, player.Get("/character")["characters"].Count);
    }

    [Fact]
    public void An_account_has_room_for_three_characters()
    {
        var player = Player();
        var wish = new { @class = "THUY", items = new[] { "toc_dai", "cung_tre", "ao_cham", "mat_cuoi" } };
        // With the first character these two make three, so the next wish, though just as valid,
        // is refused for lack of room.
        player.Post("/character", wish);
        player.Post("/character", wish);
        Assert.Contains("tối đa 3", player.Refused(HttpMethod.Post, "/character", wish));
    }
}
