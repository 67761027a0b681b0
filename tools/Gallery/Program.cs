// Draws the sprites of some files or folders of assets/art on one sheet, straight from the sources.
if (args is not [.. var paths, var output] || paths.Length == 0)
{
    Console.Error.WriteLine("usage, from the repository's root: Gallery FILE-OR-FOLDER... OUTPUT.png");
    return 2;
}

Assets.UseFolder("assets");
var failed = false;
// Whatever is logged from here on makes the exit code 1, though the sheet is still written. It is
// attached before the atlases are read, so that their messages count too.
Log.Written += (_, line) =>
{
    Console.Error.WriteLine(line.Split('\n')[0]);
    failed = true;
};

var sprites = paths.SelectMany(path => Art.Atlas(path).Sprites).ToList();
// About 9 columns to 16 rows, the shape of the sheet, which keeps the cells nearly square: 100
// sprites give 8 columns and 13 rows. At least one of each, or an empty folder would lead to a
// division by zero.
var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(sprites.Count * 9 / 16.0)));
var rows = Math.Max(1, (sprites.Count + columns - 1) / columns);
var cell = Stage.CanvasSize / new Vector2(columns, rows);

using var stage = new Stage(new Device(), new Preferences());
stage.Canvas.Add(new Node().Fill()
    .With(new Block { Color = Color.Hex(0xc9ab74) })
    .With(new GridLayout { Columns = columns, CellSize = cell })
    .Holding(sprites.Select(sprite => new Node().Holding(
        new Node().Fill(8, 8, 8, 34).With(new Image { Sprite = sprite, KeepsAspect = true }),
        new Node().High(34).Across(Anchor.Bottom)
            .With(new Label { Text = sprite.Name, FontSize = 24, Wraps = false, Color = Color.Black })))));
stage.Step(0);
File.WriteAllBytes(output, new Renderer().Screenshot(stage, new Viewport(810, 1440)));
return failed ? 1 : 0;
