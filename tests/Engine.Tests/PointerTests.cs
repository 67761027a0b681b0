/*
 * Drives a stage with strokes, the wheel and layout steps, and checks what the pointer hits, how a
 * list scrolls and how a row shares its width. Every button from NewButton adds to the same
 * clicks, so a test learns that one was clicked, not which. Layout is read only after a Step.
 */
namespace TamHe.Engine.Tests;

public class PointerTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at 0.
    /// </summary>
    int clicks;

    [Fact]
    public void A_click_needs_an_uncovered_enabled_button_under_both_press_and_release()
    {
        var button = Stage.Canvas.Add(NewButton());
        // The button reaches 150 to either side of the centre, so the release at 400 misses it.
        Stroke(Vector2.Zero, new(400, 0));

        button.Interactable = false;
        Stroke(Vector2.Zero);
        button.Interactable = true;

        var cover = Stage.Canvas.Add(new Node().Fill().Blocking());
        Stroke(Vector2.Zero);
        // Covers all three strokes above: released outside, disabled and covered.
        Assert.Equal(0, clicks);

        cover.BlocksPointer = false;
        Stroke(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_what_is_clipped_cannot_be_hit()
    {
        var column = new Node { AutoSize = Axes.Both }.With(new VerticalLayout())
            .Holding(Enumerable.Range(0, 20).Select(_ => NewButton())).Across(Anchor.Top);
        var list = Stage.Canvas.Add(new Node().Sized(400).Holding(column).Attach(new ScrollView(column)));
        Step();

        // The list ends 200 from its centre, so this press falls outside it.
        Stroke(new Vector2(0, -300));
        Stroke(Vector2.Zero, new(0, 30), new(0, 60));
        var released = list.Offset;
        Step(200);
        Assert.Equal(0, clicks);
        // The list must coast on by at least 50 after the release. Twenty rows of 100 in a window
        // of 400 end at 2000 - 400 = 1600.
        Assert.InRange(list.Offset, released + 50, 1600);

        Stage.Input.TurnWheel(-100);
        Step();
        Assert.Equal(1600, list.Offset);
        // At offset 1600 the rows meet at 0 and 100, so 50 is the middle of one.
        Stroke(new Vector2(0, 50));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_shows_its_thumb_in_the_frame_whose_rows_outgrow_it()
    {
        var column = new Node { AutoSize = Axes.Both }.With(new VerticalLayout()).Across(Anchor.Top);
        var thumb = new Node().Sized(10, 10);
        Stage.Canvas.Add(new Node().Sized(400).Holding(column, thumb).Attach(new ScrollView(column) { Thumb = thumb }));
        Step();
        Assert.False(thumb.IsActive);

        column.Holding(Enumerable.Range(0, 20).Select(_ => NewButton()));
        Step();
        Assert.True(thumb.IsActive);
    }

    [Fact]
    public void A_borrowed_node_is_over_its_host_and_under_what_opens_later()
    {
        var figure = Stage.Canvas.Add(new Node().Sized(100).Blocking());
        var screen = Stage.Canvas.Add(new Node().Fill().Blocking());
        figure.DrawOver(screen);
        Assert.Same(figure, Stage.Input.NodeAt(Stage.CanvasSize / 2));

        var dialog = Stage.Canvas.Add(new Node().Fill().Blocking());
        Assert.Same(dialog, Stage.Input.NodeAt(Stage.CanvasSize / 2));
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_the_gap_of_a_hidden_child()
    {
        Node first = new Node().Sized(100), one = new Node().Growing(), two = new Node().Growing(2);
        Stage.Canvas.Add(new Node().Sized(740, 100).With(new HorizontalLayout { Spacing = 20 }).Holding(first, one, two));
        Step();
        // 740 less 100 and two gaps of 20 leaves 600, shared 1 to 2. The first child's centre is
        // -370 + 50 = -320.
        Assert.Equal((-320, 200, 400), (first.Position.X, one.Width, two.Width));

        first.SetActive(false);
        Step();
        // One gap is left: 720 is shared as 240 and 480, and the centre is -370 + 120 = -250.
        Assert.Equal((-250, 240, 480), (one.Position.X, one.Width, two.Width));
    }

    Button NewButton() => new Node().Sized(300, 100).Attach(new Button()).Set(button => button.Clicked.Add(() => clicks++));
}
