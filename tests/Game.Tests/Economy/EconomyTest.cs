using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Economy;

/// <summary>A game for each test, and the ways to stock and inspect its player.</summary>
public abstract class EconomyTest : IDisposable
{
    private protected readonly TestGame game = new();
    string characterId = "";

    private protected Character Stored => game.Server.Stored(characterId);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected void LogIn(Action<Character>? prepare = null, params (string Id, int Quantity)[] bag) =>
        characterId = game.LogIn(character =>
        {
            foreach (var (id, quantity) in bag) character.Give(Item.Get(id), quantity);
            prepare?.Invoke(character);
        });

    /// <summary>The icons of the boxes in view on a screen, in reading order.</summary>
    private protected string[] Listed(string screen)
    {
        game.Gone("#Spinner");
        return
        [
            .. from sighting in Sight.Of(game.Stage)
               where Sight.IsNamed(sighting.Node, $"#{screen}/scrollKho/ItemKho")
               orderby -sighting.Whole.Y, sighting.Whole.X
               select sighting.Node.FindBelow<Image>().First(image => image.KeepsAspect).Node.Name,
        ];
    }

    private protected void Snap(string name)
    {
        game.Sleep(0.4);
        game.Snap(name);
    }
}
