/*
 * Fills the hunter ranking from a single request that brings both the list and the player's own
 * place. Each showing first clears what was there, then loads.
 */
using TamHe.Game.Community.Guilds.Members;
using TamHe.Game.Community.Teams.Records;

namespace TamHe.Game.Community.Teams.Ranking;

/// <summary>The hunters by the damage that each has dealt to the world boss, under the player's own place.</summary>
sealed partial class UITopCaNhan : PopupBasic
{
    const string Unranked = "Chưa có hạng";

    protected override void OnShown()
    {
        scroll.Clear();
        // Rank 0 and no points stand in until the reply arrives.
        ShowOwn(0, 0);
        LoadHunters().Forget();
    }

    Task LoadHunters() => Fill(WhileShown, TeamService.GetTopHunters, ranking =>
    {
        scroll.Refill(ranking.Characters, Numbered((ItemThanhVienGuild row, TeamMemberModel hunter, int rank) =>
        {
            // The user name is used only when the display name is null.
            var name = hunter.Character.User.DisplayName ?? hunter.Character.User.UserName;
            row.SetInfo(rank, name.Escaped(), hunter.Point, () => UIDetailMemberGuild.Show(hunter.CharacterId));
        }));
        ShowOwn(ranking.Ranking, ranking.Point);
    }, Silently);

    void ShowOwn(int rank, int points)
    {
        // Ranks count from 1, so 0 means no place yet.
        txtHang.Text = rank > 0 ? $"Hạng {rank}: {CharacterManager.character_name.Escaped()}" : Unranked;
        txtDiemTichLuy.Text = points.ToStringN0();
    }
}
