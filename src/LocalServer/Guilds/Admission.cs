/*
 * Moves characters into and out of guilds on request. Ask either admits the applicant at once or
 * leaves a JoinRequest on the guild, which its admin later lists, approves or rejects. Kick and
 * Leave meet in Release. The membership itself is changed only through Guild.Admit and
 * Guild.Release, which keep the guild and the character in step.
 */
namespace TamHe.LocalServer.Guilds;

/// <summary>The ways into and out of a guild. An inhabitant who is admin accepts at once whoever may ask.</summary>
sealed class Admission : IFeature
{
    const int LevelToJoin = 30;

    public void Map(Routes routes)
    {
        routes.Post("/guild/{id}/request-join", Ask);
        routes.Get("/guild/{id}/list-request-join", Waiting);
        routes.Post("/guild/accept-request-join/{id}", Approve);
        routes.Delete("/guild/guild-request/{id}", Reject);
        routes.Post("/guild/kick-member/{id}", Kick);
        routes.Post("/guild/leave", Leave);
    }

    /// <summary>
    /// Founding a guild asks for the same as joining one, so GuildHall calls this too. Guild.Admit
    /// checks neither the level nor an existing guild, so callers must do it first.
    /// </summary>
    public static void CheckFree(Character character)
    {
        Refusal.Unless(character.Level >= LevelToJoin, $"Chức năng yêu cầu nhân vật đạt cấp: {LevelToJoin}", 403);
        Refusal.Unless(character.GuildId is null, "Bạn đã ở trong một bang hội.");
    }

    public static bool IsStrongEnough(Work work, Character character, Guild guild) =>
        Stats.Of(work, character).Power >= guild.RequiredPower;

    static object Ask(Call call)
    {
        var (guild, applicant) = (GuildHall.Named(call), call.Character);
        CheckFree(applicant);
        Refusal.Unless(!guild.WasAskedBy(applicant), "Bạn đã xin vào bang hội này rồi.");
        // Power is compared unrounded, but the message rounds up: a requirement of 1200.4 is shown
        // as 1201, a whole number that does suffice.
        Refusal.Unless(
            IsStrongEnough(call, applicant, guild), $"Bang hội yêu cầu lực chiến từ {Math.Ceiling(guild.RequiredPower)}.");
        // Checked here as well as in Admit, so that a full guild takes no requests that would only
        // wait.
        guild.CheckRoom();
        if (Inhabitants.Include(guild.AdminId)) guild.Admit(call, applicant);
        else guild.Requests.Add(new(Work.NewId(), applicant.Id));
        return Wire.Ok;
    }

    static object Waiting(Call call)
    {
        var guild = Guild.Led(call);
        // The path must name the very guild that the caller leads; leading some other guild is not
        // enough.
        Refusal.Unless(guild == GuildHall.Named(call), "Đây không phải bang hội của bạn.", 403);
        return new
        {
            requests =
                from request in guild.Requests
                let character = call.Get<Character>(request.CharacterId)
                select new
                {
                    guild_request_id = request.Id,
                    character_id = character.Id,
                    user_name = Roster.NameOf(call, character),
                    character = new { character_id = character.Id, @class = character.Class, level = character.Level },
                },
        };
    }

    static object Approve(Call call)
    {
        var guild = Guild.Led(call);
        // The request need not be removed here, because Admit withdraws the character's requests
        // from all guilds. That is also why a waiting applicant cannot already have joined
        // elsewhere.
        guild.Admit(call, call.Get<Character>(NamedRequest(call, guild).CharacterId));
        return Wire.Ok;
    }

    static object Reject(Call call)
    {
        var guild = Guild.Led(call);
        guild.Requests.Remove(NamedRequest(call, guild));
        return Wire.Ok;
    }

    static JoinRequest NamedRequest(Call call, Guild guild) =>
        guild.Requests.Find(request => request.Id == call.Query["id"].Text())
        ?? throw new Refusal("Lời xin này không còn nữa.", 404);

    static object Kick(Call call)
    {
        var (guild, memberId) = (Guild.Led(call), call.Query["id"].Text());
        Refusal.Unless(guild.Members.ContainsKey(memberId), "Người này không ở trong bang hội.", 404);
        return Release(guild, call.Get<Character>(memberId));
    }

    static object Leave(Call call) => Release(Guild.Joined(call), call.Character);

    static object Release(Guild guild, Character member)
    {
        // A guild must keep its admin, so this holds for kicking oneself as well as for leaving.
        Refusal.Unless(member.Id != guild.AdminId, "Bang chủ không thể rời bang hội.");
        guild.Release(member);
        return Wire.Ok;
    }
}
