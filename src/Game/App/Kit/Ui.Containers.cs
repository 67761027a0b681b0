namespace TamHe.Game.App.Kit;

static partial class Ui
{
    /// <summary>A node whose children place themselves.</summary>
    public static Node Group(params View?[] children) => new Node().Holding(children);

    /// <summary>A node for the world whose children are measured in canvas pixels.</summary>
    public static Node Pixels(params View?[] children) => Group(children).Scaled(1 / Stage.PixelsPerUnit);

    public static VerticalLayout Column(params View?[] children) => Arranged(new VerticalLayout(), children);

    public static HorizontalLayout Row(params View?[] children) => Arranged(new HorizontalLayout(), children);

    public static GridLayout Grid(int columns, Vector2 cell, params View?[] children) =>
        Arranged(new GridLayout { Columns = columns, CellSize = cell, Alignment = Anchor.Top }, children).Spaced(12);

    public static Node Space(float length) => new Node().Sized(length);

    /// <summary>Takes the spare room in a row or a column.</summary>
    public static Node Spacer() => new Node().Growing();

    /// <summary>A column on a stretched sprite.</summary>
    public static Node Panel(string sprite, Insets padding, params View?[] content) =>
        Column(content).Padded(padding).With(new Image { Sprite = Art.Get(sprite) }).Node;

    /// <summary>A sunken part of a paper dialog.</summary>
    public static Node Well(params View?[] content) => Panel(ArtNames.Ui.Kit.Well, 18, content);

    /// <summary>A raised slip of paper: a list's row.</summary>
    public static Node Card(params View?[] content) => Panel(ArtNames.Ui.Kit.Card, new Insets(24, 18, 24, 22), content);

    /// <summary>Dark lacquer in a gold rim, for light text.</summary>
    public static Node Plaque(params View?[] content) => Panel(ArtNames.Ui.Kit.Plaque, new Insets(30, 20), content);

    /// <summary>The framed paper of a dialog under its ribbon. It eases in when shown.</summary>
    public static Node Paper(Label? title, Button? close, params View?[] content) =>
        PlainPaper(title, close, [Icon(ArtNames.Ui.Kit.Drum, 0).Fill(44).Faded(0.09f), .. content]);

    /// <summary>Paper without the watermark, for content that would cover it.</summary>
    public static Node PlainPaper(Label? title, Button? close, params View?[] content) =>
        Panel(ArtNames.Ui.Kit.Paper, new Insets(56, title is null ? 64 : 96, 56, 60),
            [
                .. content,
                title is null ? null : Ribbon(title).Pin(Anchor.Top, 0, 54),
                close?.Pin(Anchor.TopRight, 22, 32),
            ])
            .Blocking().PoppingIn();

    public static Image Ribbon(Label title, float width = 680) =>
        Picture(ArtNames.Ui.Kit.Ribbon).Wide(width).Holding(title.Fill(104, 10, 104, 20));

    /// <summary>A whole screen that darkens and blocks what is behind it.</summary>
    public static Node Modal(params View?[] content) => Group([Veil(), .. content]).Fill().Blocking();

    /// <summary>A modal screen of one paper.</summary>
    public static Node Veiled(Node paper) => Modal(Make(new TopShade(paper)), paper);

    /// <summary>Lets content that is too tall, or too wide, scroll. Give it a size, or let it grow.</summary>
    public static ScrollView Scroll(View content, bool horizontal = false)
    {
        var thumb = horizontal ? null : Solid(Theme.Ink.Alpha(0.35f), 4).Wide(8).Pin(Anchor.TopRight).Hidden();
        if (horizontal) content.Pin(Anchor.Left);
        else content.Across(Anchor.Top);
        return Group(content, thumb).Stretched().Attach(new ScrollView(content.Node, horizontal) { Thumb = thumb });
    }

    /// <summary>A scrolling list of pooled rows in a well. It takes the spare height unless it is given one.</summary>
    public static ListView List(string whenEmpty = "Chưa có gì ở đây") => Make(new ListView(Column().Spaced(12), whenEmpty));

    public static ListView List(int columns, Vector2 cell, string whenEmpty = "Chưa có gì ở đây") =>
        Make(new ListView(Grid(columns, cell), whenEmpty));

    /// <summary>Returns a container's cells to the pool, then takes and fills one for each entry.</summary>
    public static List<TCell> Refill<TCell, TEntry>(this View container, IEnumerable<TEntry> entries, Action<TCell, TEntry> fill)
        where TCell : Component, new()
    {
        container.Node.HideChildren();
        var cells = new List<TCell>();
        foreach (var entry in entries)
        {
            var cell = PoolManager.Take<TCell>(container);
            cell.Node.BringToFront();
            fill(cell, entry);
            cells.Add(cell);
        }
        return cells;
    }

    /// <summary>For one refill of a list whose cells show their place in it, counted from 1.</summary>
    public static Action<TCell, TEntry> Numbered<TCell, TEntry>(Action<TCell, TEntry, int> fill)
    {
        var number = 0;
        return (cell, entry) => fill(cell, entry, ++number);
    }

    public static T Spaced<T>(this T layout, float spacing) where T : Layout => layout.Set(l => l.Spacing = spacing);

    public static T Padded<T>(this T layout, Insets padding) where T : Layout => layout.Set(l => l.Padding = padding);

    public static T Padded<T>(this T layout, float horizontal, float vertical) where T : Layout =>
        layout.Padded(new Insets(horizontal, vertical));

    /// <summary>Where the children gather when there is room to spare.</summary>
    public static T Gathered<T>(this T layout, Vector2 at) where T : Layout => layout.Set(l => l.Alignment = at);

    static T Arranged<T>(T layout, View?[] children) where T : Layout =>
        new Node { AutoSize = Axes.Both }.Attach(layout).Spaced(Theme.Gap).Holding(children);
}
