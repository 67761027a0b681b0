/*
 * Wraps the team endpoints so that screens get typed records instead of raw replies. Most reads
 * unwrap the reply and return only its content, while writes return the whole reply. Errors are
 * not caught here, so they reach the caller's Fill, Load or Submit. Having no team is an ordinary
 * answer of GetMyTeam, returned as null, and callers must check for it.
 */
using TamHe.Game.Community.Teams.Records;

namespace TamHe.Game.Community.Teams;

/// <summary>The requests about boss-hunt teams.</summary>
static class TeamService
{
    /// <summary>
    /// The order of the reply is kept, and the ranking screen numbers the teams by it.
    /// </summary>
    public static async Task<List<TeamModel>> GetTeams() => (await Api.Get<ListTeamWrapper>("/team")).Teams;

    public static Task<CreateTeamWrapper> CreateTeam(CreateTeamRequestModel data) => Api.Post<CreateTeamWrapper>(
        "/team", new() { ["name"] = data.Name, ["avatar"] = data.Avatar, ["description"] = data.Description });

    /// <summary>
    /// The member panel of a ranked team reads TeamMembers and OwnerId from this.
    /// </summary>
    public static async Task<TeamModel> GetTeamDetail(string? teamId) =>
        (await Api.Get<TeamDetailWrapper>($"/team/{teamId}")).Team;

    /// <summary>Null when the reply holds no team.</summary>
    public static async Task<TeamModel?> GetMyTeam() =>
        (await Api.Get<TeamDetailWrapper>("/team/myteam")).Team is { TeamId.Length: > 0 } team ? team : null;

    public static Task<AddTeamMemberWrapper> AddMember(string? teamId, string? characterId) =>
        Api.Post<AddTeamMemberWrapper>($"/team/{teamId}/member", new() { ["character_id"] = characterId });

    // Completes the team's calls; no screen lets an owner remove a member yet.
    public static async Task<TeamActionMessageWrapper> RemoveMember(string? teamId, string? memberCharacterId) =>
        (await Api.Delete($"/team/{teamId}/member/{memberCharacterId}")).To<TeamActionMessageWrapper>();

    public static async Task<List<TeamCharacterSummaryModel>> SearchCharacterByUsername(string? username) =>
        (await Api.Get<TeamSearchCharacterResponse>($"/team/search-character?username={username}")).Characters;

    /// <summary>
    /// Returned whole, because the screen needs the player's own rank and points beside the list.
    /// </summary>
    public static Task<HunterRanking> GetTopHunters() => Api.Get<HunterRanking>("/team/top-character");

    public static void OpenGuide() => Api.OpenSite($"/event?name=todoi&platform={Device.Current.PlatformName}");
}
