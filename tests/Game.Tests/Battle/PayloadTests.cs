/*
 * Reads short JSON texts through MatchService's readers and through ById, then checks the plain
 * values that come out. Play and Status are the way in for the message tests: Play parses a whole
 * play message, and Status wraps a fragment as the entry of one fighter and takes it back out. The
 * cases concentrate on odd input, such as numbers sent as text, nulls, wrong types and doubled
 * keys, because the readers answer those with a default instead of throwing. No game is started
 * and nothing is shared, so each case stands on its own text.
 */
using TamHe.Game.Battle;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Tests.Battle;

// The match's messages are read once into records; what a missing or odd value reads as must not change on the way.
public class PayloadTests
{
    static PlayMessage Play(string json) => MatchService.Play(Json.Parse(json));

    /// <summary>
    /// The fragment becomes the entry "a" of playerStatus, so it has to be a complete JSON value.
    /// </summary>
    static FighterStatus Status(string json) => Play("""{"playerStatus":{"a":""" + json + "}}").PlayerStatus.Of("a");

    /// <summary>
    /// A flag is set by the number 1 or the text "1"; 1.0, true, "01", null and [1] leave it unset.
    /// Scale starts at 1, iS alone makes it 0.5, and iB makes it 1.5 even when iS is set too, as in
    /// the second row.
    /// </summary>
    [Theory]
    [InlineData("""{"iC":1,"iS":"1"}""", true, 0.5f)]
    [InlineData("""{"iC":"1","iS":1,"iB":1}""", true, 1.5f)]
    [InlineData("""{"iC":1.0,"iB":true,"iS":"01"}""", false, 1f)]
    [InlineData("""{"iC":null,"iB":[1]}""", false, 1f)]
    [InlineData("""{}""", false, 1f)]
    public void Only_a_one_sets_a_flag(string status, bool critical, float scale)
    {
        Assert.Equal(critical, Status(status).IsCritical);
        Assert.Equal(scale, Status(status).Scale);
    }

    /// <summary>
    /// Standing is judged before the fraction is cut off: 0.5 shows as 0 but still stands, while -3
    /// keeps its sign and does not. Text that is no number reads as 0, like a missing field.
    /// </summary>
    [Theory]
    [InlineData("""{"health":"12"}""", 12, true)]
    [InlineData("""{"health":0.5}""", 0, true)]
    [InlineData("""{"health":-3}""", -3, false)]
    [InlineData("""{"health":"none"}""", 0, false)]
    [InlineData("""{}""", 0, false)]
    public void A_fraction_of_health_shows_as_none_yet_lets_the_turn_pass(string status, long shown, bool standing)
    {
        Assert.Equal(shown, Status(status).Health);
        Assert.Equal(standing, Status(status).IsStanding);
    }

    /// <summary>
    /// Null means absent and zero means present but used up. A protectedRemaining of {} or 5 is
    /// therefore a shield with 0 health, and a freezeTurn of "x" is a freeze of 0 turns; a JSON
    /// null counts as missing.
    /// </summary>
    [Theory]
    [InlineData("""{"protectedRemaining":{"health":"7"},"freezeTurn":"2"}""", 7, 2)]
    [InlineData("""{"protectedRemaining":{},"freezeTurn":0}""", 0, 0)]
    [InlineData("""{"protectedRemaining":5,"freezeTurn":"x"}""", 0, 0)]
    [InlineData("""{"protectedRemaining":null,"freezeTurn":null}""", null, null)]
    [InlineData("""{}""", null, null)]
    public void A_shield_or_a_freeze_counts_whenever_it_is_there(string status, int? shield, int? frozen)
    {
        Assert.Equal(shield, Status(status).ShieldHealth);
        Assert.Equal(frozen, Status(status).FrozenTurns);
    }

    [Fact]
    public void An_entry_is_found_by_its_last_value_if_an_object_but_every_entry_counts_in_order()
    {
        // Four ids come twice with different endings: a ends in a newer object, b in text, c in an
        // object after a null, d in a null after an object. The id x has a number alone.
        var tree = Json.Parse("""
            {"x":3,"a":{"health":1},"a":{"health":2,"inTurn":true},"b":{"health":4},"b":"gone","c":null,"c":{},"d":{},"d":null}
            """);
        var statuses = new ById<FighterStatus>(tree);

        // The indexer has to pick the same one of two equal keys as the JSON tree does, which is
        // the last.
        Assert.Equal(tree["a"]["health"].Long, statuses["a"]?.Health);
        Assert.Equal(2, statuses["a"]?.Health);
        Assert.Equal([false, true, false, true, false], new[] { "x", "a", "b", "c", "d" }.Select(id => statuses[id] is not null));
        // Of answers with an empty status where the indexer gives null, so callers can read fields
        // without a check.
        Assert.Equal(0, statuses.Of("b").Health);
        // Has asks for a last value that is not null, object or not: b passes with "gone", d
        // fails.
        Assert.Equal([true, true, true, true, false], new[] { "x", "a", "b", "c", "d" }.Select(statuses.Has));
        Assert.Equal(["x", "a", "a", "b", "b", "c", "c", "d", "d"], statuses.Entries.Select(entry => entry.Id));
        Assert.False(statuses.Entries.All(entry => entry.Entry.IsStanding));
        // The walk over the entries meets both values of a, and the one in turn is the second.
        Assert.Equal("a", statuses.Entries.FirstOrDefault(entry => entry.Entry.InTurn).Id);
        Assert.Equal("x", statuses.FirstIdOtherThan("a"));
    }

    /// <summary>
    /// An error refuses by being there, even as false; null does not. In the second row the cells
    /// come from the first group and from [7], whose 7 still counts as a cell, while the 5 in place
    /// of a group adds none: 1 + 0 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData("""{"error":false,"matches":7}""", true, true, 0)]
    [InlineData("""{"error":null,"matches":[[{"r":"2","c":3}],5,[7]]}""", false, true, 2)]
    [InlineData("""{"matches":null}""", false, false, 0)]
    [InlineData("\"text\"", false, false, 0)]
    public void Any_error_refuses_and_any_matches_burst(string json, bool refused, bool hasMatches, int cells)
    {
        var message = Play(json);
        Assert.Equal(refused, message.IsRefused);
        Assert.Equal(hasMatches, message.HasMatches);
        Assert.Equal(cells, message.Removed.SelectMany(group => group).Count());
    }

    /// <summary>
    /// Row and column fall back to 0 one by one, which puts the bare 7 at (0, 0). Numbers sent as
    /// text count as numbers in cells and refills alike.
    /// </summary>
    [Fact]
    public void A_cell_that_is_not_an_object_is_the_corner_and_a_refill_keeps_its_kind()
    {
        var message = Play("""{"matches":[[{"r":"2","c":3},[7]]],"refillItems":[{"r":1,"c":"4","t":"6"}]}""");
        Assert.Equal([(2, 3), (0, 0)], message.Removed[0].Select(cell => (cell.Row, cell.Col)));
        Assert.Equal((1, 4, 6), (message.Refills[0].Row, message.Refills[0].Col, message.Refills[0].Type));
    }

    /// <summary>
    /// An empty object is enough for a match, text is not. The room id is read as text whatever its
    /// type, so 5 becomes "5", and it stays null when missing.
    /// </summary>
    [Theory]
    [InlineData("""{"matchInfo":{},"roomId":5}""", true, "5")]
    [InlineData("""{"matchInfo":"x","roomId":"r1"}""", false, "r1")]
    [InlineData("""{"matchInfo":null}""", false, null)]
    public void Only_an_object_is_a_match_to_join(string json, bool hasMatch, string? roomId)
    {
        var reply = MatchService.Room(Json.Parse(json));
        Assert.Equal((hasMatch, roomId), (reply.HasMatch, reply.RoomId));
    }

    [Fact]
    public void A_bot_shows_its_numbers_as_written_and_counts_them_as_whole()
    {
        var bot = MatchService.Bot(Json.Parse("""
            {"botInfo":{"damage":"12.5","armor":3,"mp":"9","max_mp":1e12,"critical_rate":"0.25","botId":{"n":1}}}
            """));
        var stats = bot.Stats();

        Assert.Equal(("12.5", "3"), (bot.DamageText, bot.ArmorText));
        // The fraction of 12.5 is dropped, 1e12 is held at int.MaxValue instead of overflowing,
        // and a rate of 0.25 becomes 25 percent.
        Assert.Equal((12, 3, (int?)9, int.MaxValue, 25f), (stats.Damage, stats.Armor, stats.Mp, stats.MaxMp, stats.CriticalRate));
        // The id is kept as the JSON it came as, so an object survives unchanged.
        Assert.Equal("""{"n":1}""", bot.BotId.ToString());
        Assert.False(bot.CustomDifficulty.Exists);
    }
}
