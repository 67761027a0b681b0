/*
 * Checks rich text from its tags to its finished lines. The parsing tests call RichText directly,
 * the wrapping and timing tests go through Label and TextLayout, and the link tests hang a label
 * on a node 600 wide in the stage that StageTest supplies. Wrapping is judged against the measured
 * size of a line, not against fixed pixel values.
 */
using System.Diagnostics;
using CsCheck;

namespace TamHe.Engine.Tests;

public class RichTextTests : StageTest
{
    [Theory]
    [InlineData("<b>đậm <color=#ff0000>đỏ</b> vẫn đỏ", "đậm đỏ vẫn đỏ")]
    [InlineData("một<br>hai <sprite name=GOLD>", "một\nhai ")]
    [InlineData("<font=\"x\"><link=\"https://a.vn/?b=c\"><u>xem</u></link></font>", "xem")]
    [InlineData("<lạ> 1 < 2 <size=abc> <color=nope>", "<lạ> 1 < 2 <size=abc> <color=nope>")]
    public void Known_tags_vanish_and_the_rest_is_shown(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void A_tag_closes_its_own_kind_and_a_size_may_be_in_world_units()
    {
        // The size 0.3 times the unit of 100 gives 30. Closing size while b is still open ends the
        // size alone: "a" is 30 and bold, "b" falls back to the base of 20 and stays bold, "c" is
        // 20 and not bold.
        var styles = RichText.Parse("<size=0.3><b>a</size>b</b>c", new TextStyle(20), sizeUnit: 100).Select(atom => atom.Style);
        Assert.Equal([(30, true), (20, true), (20, false)], styles.Select(style => ((int)style.Size, style.Bold)));
    }

    [Fact]
    public void An_escaped_text_is_shown_as_written()
    {
        // Random picks join these pieces into texts that look like tags or like escapes. The real
        // color tag around the text matters: a "</color>" left unescaped would be taken as its end
        // and vanish.
        string[] pieces = ["<", ">", "lt", "<lt>", "<b>", "</color>", "size=9", "<br>", "ệ", "<sprite name=GOLD>"];
        Gen.Int[0, pieces.Length - 1].Array
            .Select(picks => string.Concat(picks.Select(pick => pieces[pick])))
            .Sample(text => RichText.Strip($"<color=red>{RichText.Escape(text)}</color>") == text);
    }

    [Fact]
    public void Text_wraps_at_blanks_and_breaks_a_word_only_when_it_must()
    {
        var label = new Label { Text = "Trống đồng" };
        var line = label.Measure();
        // One unit less than the full width no longer holds both words, so the blank becomes the
        // break and the height doubles.
        Assert.Equal(2 * line.Y, label.Measure(line.X - 1).Y, 0.01);

        label.Text = new string('m', 40);
        // Forty letters without a blank have to be broken inside the word; 5 to 10 lines means 4
        // to 8 of them on a line.
        Assert.InRange(label.Measure(line.X).Y, 5 * line.Y, 10 * line.Y);
    }

    [Fact]
    public void A_long_text_is_laid_out_in_linear_time_and_a_label_lays_out_no_more_than_it_can_show()
    {
        var plain = new TextStyle(36);
        var million = RichText.Parse(string.Concat(Enumerable.Repeat("Trống đồng", 100_000)), plain);
        double Seconds(int length)
        {
            // Slicing stays outside the timed part, and the fastest of five runs counts, which
            // drops runs that were disturbed.
            var atoms = million[..length];
            return Enumerable.Range(0, 5).Min(_ =>
            {
                var started = Stopwatch.GetTimestamp();
                Assert.Single(new TextLayout(atoms, 36, float.PositiveInfinity, 0).Lines);
                return Stopwatch.GetElapsedTime(started).TotalSeconds;
            });
        }
        // Eight times the text takes eight times as long, and sixty-four if layout were quadratic: the bound between
        // them leaves room for a busy machine.
        Assert.InRange(Seconds(1_000_000) / Seconds(125_000), 0, 24);

        var label = new Label { Text = new string('m', 1_000_000), Wraps = false };
        var shown = label.Measure().X;
        label.Text = new string('m', Label.MostCharacters);
        // The million letters measure as wide as MostCharacters of them plus an ellipsis. The
        // ellipsis is measured at size 36, so the sum relies on that being the label's size.
        Assert.Equal(shown, label.Measure().X + TextLayout.Advance(RichText.Parse("…", plain)[0]), 0.5);
    }

    [Theory]
    [InlineData("aa", "trang")]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", null)]
    [InlineData("aa\n", null)]
    public void A_label_that_trims_drops_what_its_one_line_does_not_hold(string before, string? link)
    {
        var label = new Label { Text = $"{before}<link=\"trang\">aa</link>", Trims = true };
        Stage.Canvas.Add(new Node().Sized(600, 60).Attach(label));
        // Probes from -300 to 295 in steps of 5, the whole width of the node, so a link that was
        // drawn anywhere along the line would be hit.
        var links = Enumerable.Range(-60, 120).Select(x => label.LinkAt(new(5 * x, -15)));
        Assert.Equal(link, links.FirstOrDefault(found => found is not null));
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        var label = Stage.Canvas.Add(new Node().Sized(600, 60)
            .Attach(new Label { Text = "aaaaaa<link=\"trang\">aaaaaa</link>" }));
        // The twelve equal letters are centred on the node, so the plain half lies left of 0 and
        // the linked half right of it.
        Assert.Equal((null, "trang"), (label.LinkAt(new(-40, 0)), label.LinkAt(new(40, 0))));
    }
}
