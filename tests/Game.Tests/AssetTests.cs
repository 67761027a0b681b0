/*
 * Builds every template in a running game and prepares every sprite, so a broken asset fails by
 * itself.
 */
namespace TamHe.Game.Tests;

public class AssetTests
{
    [Fact]
    public void Every_template_builds()
    {
        using var game = new TestGame();
        Assert.All(Templates.Paths, path => Templates.Load(path).Build());
    }

    [Fact]
    public void Every_drawing_parses() => Assert.All(Art.Files, file =>
    {
        foreach (var sprite in Art.Sheet(file)!.Sprites) sprite.Prepare();
    });
}
