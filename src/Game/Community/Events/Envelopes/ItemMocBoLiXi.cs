/*
 * Draws one milestone of the envelope event from an EventTask and takes no presses; claiming
 * belongs to the window's single button.
 */
namespace TamHe.Game.Community.Events.Envelopes;

/// <summary>A milestone of the lucky envelope: its reward over the count that it asks for.</summary>
sealed class ItemMocBoLiXi : Component
{
    Image avatar = null!;
    Label txtDiemYC = null!, txtQuantity = null!;
    View objClaimed = null!;

    public void SetInfo(EventTask milestone)
    {
        avatar.Sprite = SuKienHelper.GetIconItem(milestone.Reward);
        txtQuantity.Text = $"{milestone.Reward.Quantity}";
        // Green means reached, not taken: 25 collected of 20 shows a green 20, and 12 of 20 a
        // plain one. The tick alone tells that the reward was taken.
        txtDiemYC.Text = milestone.Collected >= milestone.Max ? $"<color=green>{milestone.Max}" : $"{milestone.Max}";
        objClaimed.SetActive(milestone.IsRewarded);
    }

    protected override View Build() =>
        Group(
            Festive.Framed(avatar = Icon(0), 170).Pin(Anchor.Top).Holding(
                txtQuantity = Festive.Amount(),
                objClaimed = Festive.CheckMark(110)),
            Festive.Strip(ArtNames.Battle.Cells.BAOLIXI, txtDiemYC = Caption(), 170).Pin(Anchor.Bottom)).Sized(190, 250);
}
