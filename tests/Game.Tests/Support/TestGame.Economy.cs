using TamHe.Game.Economy.Chests;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Support;

sealed partial class TestGame
{
    /// <summary>The player's character as the server has it.</summary>
    public Character Stored => Server.Stored(CharacterManager.Current.CharacterId!);

    /// <summary>Logs in a player who owns so many of each of these items.</summary>
    public void LogInWith(params (string Id, int Quantity)[] bag) => LogIn(_ => { }, bag);

    /// <inheritdoc cref="LogInWith"/>
    public void LogIn(Action<Character> prepare, (string Id, int Quantity)[] bag) => LogIn(character =>
    {
        foreach (var (id, quantity) in bag) character.Give(Item.Get(id), quantity);
        prepare(character);
    });

    /// <summary>The icons of the boxes in view on a screen, in reading order.</summary>
    public string[] Listed(string screen)
    {
        Gone("#Spinner");
        return
        [
            .. from sighting in Sight.Of(Stage)
               where Sight.IsNamed(sighting.Node, $"#{screen}/scrollKho/ItemKho")
               orderby -sighting.Whole.Y, sighting.Whole.X
               select sighting.Node.FindBelow<Image>().First(image => image.KeepsAspect).Node.Name,
        ];
    }

    /// <summary>Waits for a reveal, taps through all its entries, and returns what each was called.</summary>
    public List<string> CollectReveal()
    {
        var names = new List<string>();
        See("#UITrunkAni");
        while (PopupManager.Registered<UITrunkAni>() is { IsShown: true } popup)
        {
            AtRest(popup);
            names.Add(TextOf("#UITrunkAni/txtName"));
            Tap("#UITrunkAni/btnClose");
        }
        return names;
    }
}
