using TamHe.LocalServer;
using TamHe.LocalServer.Accounts;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Core;
using TamHe.LocalServer.Items;

namespace TamHe.TestKit;

/// <summary>Reaches into a running server, to set a scene or to see what it has stored.</summary>
static class Backstage
{
    public const string Password = "mat-khau-1";

    static readonly string[] plainOutfit = ["48750", "50004", "1060091-1040103-1082010-1072133", "1300000"];

    public static void Do(this GameServer server, Action<Work> action) => server.Realm.Do(action);

    public static T Read<T>(this GameServer server, Func<Work, T> read)
    {
        T result = default!;
        server.Do(work => result = read(work));
        return result;
    }

    /// <summary>Makes an account with one character, already checked in today, and returns the character's id.</summary>
    public static string AddPlayer(this GameServer server, string name, Action<Character>? prepare = null) => server.Read(work =>
    {
        var account = work.Add(new Account { UserName = name, DisplayName = name, PasswordHash = Passwords.Hash(Password, 1) });
        var character = Roster.Create(work, account, "HOA", plainOutfit.Select(Item.Get));
        character.LastCheckIn = work.Now;

        // The story's next target is then a walk away, so no text or dialogue is in the way.
        character.StoryIndex = 2;
        prepare?.Invoke(character);
        return character.Id;
    });

    /// <summary>A copy of what is stored of a character.</summary>
    public static Character Stored(this GameServer server, string characterId) =>
        server.Read(work => work.Get<Character>(characterId));

    public static void Change(this GameServer server, string characterId, Action<Character> change) =>
        server.Do(work => change(work.Get<Character>(characterId)));
}
