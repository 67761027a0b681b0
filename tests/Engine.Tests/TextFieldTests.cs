/*
 * Feeds keys, typed text and compositions to text fields through the stage's input and checks what
 * ends up in them. Stroke gives a field the focus, Type turns short step strings into input, and a
 * frame is run before the text is read.
 */
namespace TamHe.Engine.Tests;

public class TextFieldTests : StageTest
{
    // A step is text to type, "~text" being composed, or "[Key]" with any modifiers before a plus.
    [Theory]
    [InlineData("Việt", "~V", "~Vie", "[Backspace]", "~Việt", "Việt")]
    [InlineData("Việt", "Viet", "[Backspace]", "[Backspace]", "ệt")]
    [InlineData("Việt", "Vie", "\u0302", "\u0323", "t")]
    [InlineData("NGƯỜI", "NGU\u031bO\u0300\u031bI")]
    [InlineData("a", "a😀", "[Backspace]")]
    [InlineData("ab", "a\r\nb")]
    [InlineData("xc", "abc", "[Home]", "[Shift+Right]", "[Shift+Right]", "x")]
    [InlineData("abab", "ab", "[Command+A]", "[Command+X]", "[Command+V]", "[Command+V]")]
    [InlineData("12345678", "1234567890")]
    public void Typing_arrives_right(string expected, params string[] steps)
    {
        var field = AddField(0);
        field.MaxLength = 8;
        // The field lies at the centre of the canvas, so this press focuses it. The limit of 8 set
        // before is what cuts "1234567890" to "12345678".
        Stroke(Vector2.Zero);
        Type(steps);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Tab_skips_a_covered_field_and_a_word_still_being_composed_is_kept()
    {
        var (name, _, password) = (AddField(0), AddField(-200), AddField(-400));
        // Covers the middle field, so Tab from the first has to go to the password at -400.
        Stage.Canvas.Add(new Node().Sized(800, 100).At(0, -200).Blocking());
        password.Content = TextContent.Password;
        Stroke(Vector2.Zero);
        // The second Tab wraps from the password to the first field, where "Hà" is still being
        // composed when the stroke elsewhere ends the editing. Copying the password leaves the
        // clipboard empty.
        Type("[Tab]", "kín", "[Command+A]", "[Command+C]", "[Tab]", "~Hà");
        Stroke(new Vector2(0, 600));
        Assert.Equal(("Hà", "kín", ""), (name.Text, password.Text, Stage.Device.Clipboard));
    }

    void Type(params string[] steps)
    {
        foreach (var step in steps)
        {
            if (step is ['[', .. var chord, ']'])
            {
                // The last name is the key. Two names, as in "Shift+Right", give a modifier; a
                // single one, as in "Tab", leaves none.
                var names = chord.Split('+');
                Stage.Input.PressKey(Enum.Parse<Key>(names[^1]), names is [var held, _] ? Enum.Parse<Modifiers>(held) : default);
            }
            else if (step is ['~', .. var composing]) Stage.Input.Compose(composing);
            else Stage.Input.Type(step);
        }
        // One frame follows the whole sequence, so its steps reach the field together.
        Step();
    }

    TextField AddField(float y)
    {
        var window = new Node().Fill();
        var field = new TextField(window, new Node().Attach(new Label()), new Node().Attach(new Label()), Color.White);
        return Stage.Canvas.Add(new Node().Sized(600, 100).At(0, y).Holding(window).Attach(field));
    }
}
