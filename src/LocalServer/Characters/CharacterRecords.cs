namespace TamHe.LocalServer.Characters;

/// <summary>For the records that features keep under a character's id.</summary>
static class CharacterRecords
{
    public static void DeleteWithCharacter<T>(this Routes routes) where T : Record =>
        routes.When<CharacterDeleted>((work, news) =>
        {
            if (work.Find<T>(news.Character.Id) is { } record) work.Remove(record);
        });
}
