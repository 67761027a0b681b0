/*
 * Serves the boss-hunt teams: their ranking, founding and membership, and the search for recruits.
 * The handlers check who may act and whether there is room, then leave the member list to Team.
 * Points come from each character's lifetime BossDamage, so the team ranking and the hunters'
 * ranking share one source. On start Settle adds the teams that content describes, and a deleted
 * character is released from its team.
 */
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Guilds;

namespace TamHe.LocalServer.Teams;

/// <summary>Founds, fills and ranks the boss-hunt teams.</summary>
sealed class HuntingLodge : IFeature
{
    // The client writes this price on its button.
    public const int Price = 5;
    const int MostFound = 20, MostRanked = 50;

    public void Map(Routes routes)
    {
        routes.Get("/team", Ranking);
        routes.Get("/team/myteam", Mine);
        routes.Get("/team/search-character", Search);
        routes.Get("/team/top-character", Hunters);
        routes.Get("/team/{id}", call => new { team = Named(call).View(call) });
        routes.Post("/team", Found);
        routes.Post("/team/{id}/member", AddMember);
        routes.Delete("/team/{id}/member/{member}", RemoveMember);
        routes.When<Started>((work, _) => Settle(work));
        routes.When<CharacterDeleted>((work, news) => Team.Of(work, news.Character.Id)?.Release(work, news.Character.Id));
    }

    /// <summary>
    /// Path segments such as id and member are read through call.Query, just like the search name.
    /// </summary>
    static Team Named(Call call) => call.Get<Team>(call.Query["id"].Text(), "Không tìm thấy tổ đội.");

    /// <summary>
    /// Sorts by the uncapped long total; only Summary narrows it to an int.
    /// </summary>
    static object Ranking(Call call) =>
        new { teams = call.All<Team>().OrderByDescending(team => team.Points(call)).Select(team => team.Summary(call)) };

    static object Mine(Call call) =>
        new { team = Team.Of(call, call.Character.Id)?.View(call) ?? throw new Refusal("Bạn chưa có tổ đội.", 404) };

    // Each hunter by the damage dealt to the world boss in all, whatever the team.
    static object Hunters(Call call)
    {
        // Equal totals are ordered by id, so that ranks do not shift between calls.
        var ranked = call.All<BossDamage>().Where(damage => damage.Total > 0)
            .OrderByDescending(damage => damage.Total).ThenBy(damage => damage.Id, StringComparer.Ordinal).ToList();
        // Searched in the whole list, so a hunter in 73rd place still learns the rank though only
        // 50 are sent. Without any damage the index is -1 and the ranking 0.
        var own = ranked.FindIndex(damage => damage.Id == call.Character.Id);
        return new
        {
            characters = ranked.Take(MostRanked).Select(damage => new
            {
                character_id = damage.Id,
                point = int.CreateSaturating(damage.Total),
                character = Team.CharacterView(call, call.Get<Character>(damage.Id)),
            }),
            ranking = own + 1,
            point = int.CreateSaturating(BossDamage.Of(call, call.Character.Id)),
        };
    }

    // A login name must be given whole. With no name at all, the inhabitants step forward.
    static object Search(Call call)
    {
        var name = (call.Query["username"].OptionalText() ?? "").Trim();
        var teams = call.All<Team>();
        // An empty name is contained in every display name, so IsInhabitant alone narrows that
        // case. False sorts before true: characters without a team come first, and the cut to 20
        // drops those with one before them.
        var found =
            from character in call.All<Character>()
            let account = call.Get<Account>(character.AccountId)
            where character != call.Character && (name.Length > 0 || account.IsInhabitant)
            where account.DisplayName.Contains(name, StringComparison.OrdinalIgnoreCase)
                || account.UserName.Equals(name, StringComparison.OrdinalIgnoreCase)
            orderby teams.Exists(team => team.Has(character.Id))
            select Team.CharacterView(call, character);
        return new { characters = found.Take(MostFound) };
    }

    static object Found(Call call)
    {
        Refusal.Unless(Team.Of(call, call.Character.Id) is null, "Bạn đã có tổ đội.");
        var team = call.Add(new Team
        {
            Name = GroupName.Read(call.Body["name"], call.All<Team>().Select(other => other.Name)),
            Description = call.Body["description"].OptionalText(),
            CreatedAt = call.Now,
        });
        call.Pay(call.Character, Currency.Money, Price);
        // A new team has no members, and OwnerId reads the first. The founder must therefore join
        // before View is called, and before anyone else.
        team.Add(call, call.Character.Id);
        return new { message = "Đã tạo tổ đội.", price = Price, team = team.View(call) };
    }

    /// <summary>
    /// Only the owner recruits. These checks keep a character to one team and a team to five
    /// members, since Team.Add tests neither.
    /// </summary>
    static object AddMember(Call call)
    {
        var team = Named(call);
        Refusal.Unless(team.OwnerId == call.Character.Id, "Chỉ đội trưởng mới có quyền này.", 403);
        var recruit = call.Get<Character>(call.Body["character_id"].Text(), "Không tìm thấy nhân vật.");
        Refusal.Unless(Team.Of(call, recruit.Id) is null, "Người này đã có tổ đội.");
        Refusal.Unless(team.Members.Count < Team.Limit, "Tổ đội đã đủ người.");
        return new { message = "Đã thêm vào tổ đội.", member = team.MemberView(call, team.Add(call, recruit.Id)) };
    }

    /// <summary>
    /// The owner may remove anyone, and a member only themselves. An owner who leaves hands the
    /// team over or dissolves it, as Release decides.
    /// </summary>
    static object RemoveMember(Call call)
    {
        var (team, memberId) = (Named(call), call.Query["member"].Text());
        Refusal.Unless(
            call.Character.Id == team.OwnerId || call.Character.Id == memberId, "Chỉ đội trưởng mới có quyền này.", 403);
        Refusal.Unless(team.Has(memberId), "Người này không ở trong tổ đội.", 404);
        team.Release(call, memberId);
        return new { message = "Đã rời tổ đội." };
    }

    static void Settle(Work work)
    {
        Inhabitants.Settle(work);
        foreach (var (name, members) in ContentFiles.Read<Founded[]>("teams"))
        {
            var id = $"doi-{members.Keys.First()}";
            // While the team is on record, a later start skips it, and with it the addition to its
            // members' boss damage below.
            if (work.Find<Team>(id) is not null) continue;
            var team = work.Add(new Team { Id = id, Name = name, CreatedAt = work.Now });
            foreach (var (characterId, points) in members)
            {
                // What they brought to the team, they dealt to the boss before.
                work.GetOrAdd<BossDamage>(characterId).Total += points;
                // Must follow the rise in Total, because Add subtracts the lifetime damage. With
                // 200 dealt before and 300 points, Total becomes 500, the offset 300 - 500 = -200,
                // and the team shows 300. Joining first would show 600.
                team.Add(work, characterId, points);
            }
        }
    }

    /// <summary>
    /// The order of Members matters: the first key becomes the owner and also forms the team's id.
    /// </summary>
    sealed record Founded(string Name, OrderedDictionary<string, int> Members);
}
