/*
 * Checks how Json reads flawed input: wrong kinds, missing fields, odd numbers, halved surrogate
 * pairs and raw bytes. Hero's fields start at values other than those the tests expect, such as -1
 * where 0 should come out, so a field that the reader left untouched would show.
 */
namespace TamHe.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void A_null_or_a_value_of_the_wrong_kind_spoils_only_its_own_field()
    {
        var hero = Json.Parse("""
            {"level":{"a":1},"hit_points":"12","rate":null,"name":"Tấm","friend":7,"bag":[{"level":3},"x"]}
            """).To<Hero>();
        Assert.Equal((0, 12, 0f, "Tấm"), (hero.level, hero.HitPoints, hero.rate, hero.name));
        // The entry "x" is no object, yet it keeps its place in the list as a Hero with level 0.
        Assert.Equal([3, 0], hero.bag.Select(item => item.level));
    }

    [Fact]
    public void What_is_missing_is_made_empty_even_when_a_record_holds_its_own_kind()
    {
        var hero = Json.Parse("{}").To<Hero>();
        Assert.Empty(hero.bag);
        // A Hero holds a Hero, so filling every friend in turn would never end; the first one must
        // still be there.
        Assert.NotNull(hero.friend);
        Assert.Null(hero.name);
    }

    [Theory]
    [InlineData("1e30", int.MaxValue)]
    [InlineData("2.9", 2)]
    [InlineData("\"-7\"", -7)]
    [InlineData("\"NaN\"", 0)]
    [InlineData("[1]", 0)]
    [InlineData("{", 0)]
    public void Anything_reads_as_a_number(string text, int expected) => Assert.Equal(expected, Json.TryParse(text).Int);

    /// <summary>
    /// In the last row the backslash is itself escaped, so no surrogate is meant and the text
    /// stays. Each string serves as both key and value, which tests the two alike.
    /// </summary>
    [Theory]
    [InlineData(@"chào \ud83d", "chào \ufffd")]
    [InlineData(@"\uDE00\uD83D\uDE00", "\ufffd😀")]
    [InlineData(@"\\ud83d", @"\ud83d")]
    public void Half_a_surrogate_pair_loses_only_itself(string written, string read) =>
        Assert.Equal(read, Json.Parse($$"""{"{{written}}":"{{written}}"}""")[read].Text);

    // A reply is read from its bytes: they must read as their text would, flaws and all.
    [Theory]
    [InlineData(new byte[] { 0x63, 0x68, 0xFF, 0x6F }, "ch\ufffdo")]
    [InlineData(new byte[] { 0x5C, 0x75, 0x44, 0x38, 0x33, 0x44 }, "\ufffd")]
    [InlineData(new byte[] { 0x5C, 0x75, 0x44, 0x38, 0x33, 0x44, 0x5C, 0x75, 0x44, 0x45, 0x30, 0x30 }, "😀")]
    [InlineData(new byte[] { 0x5C, 0x5C, 0x75, 0x64, 0x38, 0x33, 0x64 }, @"\ud83d")]
    public void Bytes_read_as_their_text(byte[] written, string read)
    {
        // level and ok come after the flawed name, to show that reading goes on correctly behind
        // it.
        byte[] reply = [.. "{\"name\":\""u8, .. written, .. "\",\"level\":3,\"ok\":true}"u8];
        var json = Json.Parse(reply);
        Assert.Equal((read, 3, true), (json["name"].Text, json["level"].Int, json["ok"].Bool));
    }

    sealed class Hero
    {
        public int level = -1;
        public float rate = -1;
        public string? name = "";
        public Hero? friend = null;
        public List<Hero> bag = null!;

        [Wire("hit_points")] public int HitPoints { get; set; }
    }
}
