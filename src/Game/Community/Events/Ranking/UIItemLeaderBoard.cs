/*
 * Draws one ranking row: a medal or plain number, the character's figure, and a name over its
 * points. UISuKienRanking uses it both for the leaders and for the player's own place. Pressing a
 * row opens the character's details if SetInfo was given an id.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Community.Guilds.Members;

namespace TamHe.Game.Community.Events.Ranking;

/// <summary>One place of a ranking. The first three wear medals.</summary>
sealed class UIItemLeaderBoard : Component
{
    readonly Sprite rank1 = Art.Get(ArtNames.Festival.Parts.Medal1);
    readonly Sprite rank2 = Art.Get(ArtNames.Festival.Parts.Medal2);
    readonly Sprite rank3 = Art.Get(ArtNames.Festival.Parts.Medal3);

    /// <summary>
    /// Build assigns these controls, so SetInfo can be called only on a built row.
    /// </summary>
    Label txtRankNumber = null!, txtInfo = null!;
    Image avatarRankNumber = null!;
    UIAvatarPlayer avatar = null!;
    Button btnItem = null!;

    /// <summary>The player's own row stands out.</summary>
    public bool IsOwn { get; init; }

    /// <param name="userName">Rich text.</param>
    public void SetInfo(
        string? characterId, int rankNumber, string userName, List<ItemInfoModel> characterItems, string? unit, int point)
    {
        txtRankNumber.Text = $"{rankNumber}";
        // N0 groups the digits by the current culture and drops decimals, so 12500 reads as 12,500
        // in an English one.
        txtInfo.Text = $"{userName}<br>{unit}: {point:N0}";
        // A rank outside 1 to 3 gets no medal, and the missing sprite then selects the
        // darker-paper text colour below.
        avatarRankNumber.Sprite = rankNumber switch { 1 => rank1, 2 => rank2, 3 => rank3, _ => null };
        txtRankNumber.Color = avatarRankNumber.Sprite is null ? Theme.OnPaper : Theme.Cream;
        avatar.SetAvatar(characterItems);
        // Cleared before adding, so a row filled again does not keep the former character's
        // handler. With a null or empty id the row is left without one, as for the player's own
        // place.
        btnItem.Clicked.Clear();
        if (!string.IsNullOrEmpty(characterId)) btnItem.Clicked.Add(() => ShowDetailCharacter(characterId));
    }

    public static Task ShowDetailCharacter(string characterId) => UIDetailMemberGuild.Show(characterId);

    /// <summary>
    /// IsOwn is read here once to choose the card, which is why it can be set only at construction.
    /// </summary>
    protected override View Build() =>
        btnItem = Pressable(Panel(IsOwn ? ArtNames.Ui.Kit.CardChosen : ArtNames.Ui.Kit.Card, new Insets(24, 8, 24, 14), Row(
            avatarRankNumber = Icon(124).Holding(txtRankNumber = Caption(size: 46).OneLine().Fill(16, 0, 16, 22)),
            avatar = Make<UIAvatarPlayer>().Sized(146, 155),
            txtInfo = Title(size: 38).Left().Growing())));
}
