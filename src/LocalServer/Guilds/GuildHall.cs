/*
 * Founds guilds, shows them, and keeps them in order when the server starts or a character is
 * deleted. Found creates a player's guild and admits its founder as admin, while Settle creates
 * the inhabitants' guilds from the charter on Started. Forget removes a deleted character and
 * finds a new admin or breaks the guild up. Membership changes go through Guild.Admit and
 * Guild.Release.
 */
namespace TamHe.LocalServer.Guilds;

/// <summary>Guilds from their founding to their end.</summary>
sealed class GuildHall : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("/guild", Browse);
        routes.Get("/guild/{id}", call => Named(call).View(call));
        routes.Get("/guild/info/price", _ => new { price = Charter.Current.Price });
        routes.Get("/guild/level-info", _ => new { guild_level_infos = Charter.Current.Levels.Select(level => level.View()) });
        routes.Post("/guild", Found);
        routes.Patch("/guild", SetRequiredPower);
        routes.When<Started>((work, _) => Settle(work));
        routes.When<CharacterDeleted>((work, news) => Forget(work, news.Character));
    }

    /// <summary>The guild that the path names.</summary>
    public static Guild Named(Call call) => call.Get<Guild>(call.Query["id"].Text(), "Không tìm thấy bang hội.");

    static object Browse(Call call) => new
    {
        guilds = call.All<Guild>().OrderByDescending(guild => guild.Points)
            .Select(guild => Wire.Merge(guild.Summary(), new { requested_join = guild.WasAskedBy(call.Character) })),
    };

    static object Found(Call call)
    {
        // The other guilds are fetched before the new one is added, so its name is compared, and
        // its crest chosen, against those alone. The least used crest wins, and the first listed
        // on a tie: with uses of 2, 1 and 1, the second.
        var (founder, others, crests) = (call.Character, call.All<Guild>(), Charter.Current.Crests);
        Admission.CheckFree(founder);
        var guild = call.Add(new Guild
        {
            Name = GroupName.Read(call.Body["guild_name"], others.Select(other => other.Name)),
            Crest = crests.MinBy(crest => others.Count(other => other.Crest == crest))!,
            AdminId = founder.Id,
            RequiredPower = RequiredPower(call),
        });
        call.Pay(founder, Currency.Money, Charter.Current.Price);
        guild.Admit(call, founder);

        // The first free inhabitant who meets the requirement asks to join, so a new guild may
        // have a request waiting for its founder. With a requirement that none of them meets,
        // nobody asks.
        var applicant = Inhabitants.Settle(call).Find(who => who.GuildId is null && Admission.IsStrongEnough(call, who, guild));
        if (applicant is not null) guild.Requests.Add(new(Work.NewId(), applicant.Id));
        return guild.Summary();
    }

    static object SetRequiredPower(Call call)
    {
        Guild.Led(call).RequiredPower = RequiredPower(call);
        return Wire.Ok;
    }

    static double RequiredPower(Call call)
    {
        const int highest = 1_000_000;
        var power = call.Body["required_power_to_join"].Number();
        // The pattern also refuses NaN, which fails both comparisons.
        Refusal.Unless(power is >= 0 and <= highest, "Lực chiến yêu cầu phải từ 0 đến 1.000.000.");
        return power;
    }

    /// <summary>
    /// Runs at each start. The id is derived from the crest, so a guild already there is found and
    /// skipped, keeping its points and members.
    /// </summary>
    static void Settle(Work work)
    {
        Inhabitants.Settle(work);
        foreach (var (name, crest, power, members) in Charter.Current.Settled)
        {
            var id = $"bang-{crest}";
            if (work.Find<Guild>(id) is not null) continue;
            // The first member listed in the charter becomes admin, so the order there matters.
            var guild = work.Add(
                new Guild { Id = id, Name = name, Crest = crest, AdminId = members.Keys.First(), RequiredPower = power });
            foreach (var (characterId, points) in members)
            {
                guild.Admit(work, work.Get<Character>(characterId));
                // Credited before the next member is admitted: the points can raise the level and
                // so make room for the rest.
                guild.Credit(characterId, points);
            }
        }
    }

    // The player who has given most takes over from an admin. With no player left, the guild breaks up.
    static void Forget(Work work, Character gone)
    {
        Guild.WithdrawRequests(work, gone);
        if (Guild.Of(work, gone) is not { } guild) return;
        // Released before the others are listed, so that the deleted character cannot be chosen as
        // heir.
        guild.Release(gone);
        if (guild.AdminId != gone.Id) return;

        // Copied to a list because Release changes Members, which must not happen while it is
        // being enumerated.
        var rest = guild.Members.OrderByDescending(member => member.Value)
            .Select(member => work.Get<Character>(member.Key)).ToList();
        // If an inhabitant gave 500 and two players 300 and 200, the player with 300 takes over.
        if (rest.Find(member => !Inhabitants.Include(member.Id)) is { } heir)
        {
            guild.AdminId = heir.Id;
            return;
        }
        rest.ForEach(guild.Release);
        work.Remove(guild);
    }
}
