/*
 * Gives reward dialogs a shared layout and a way to fill it. A derived class returns Prompt from
 * its Build, which assigns the controls, and may call Show only after that. The single button
 * calls the derived OnClickConfirm.
 */
namespace TamHe.Game.Community.Events;

/// <summary>A small dialog that holds up one reward over one button.</summary>
abstract class RewardPrompt : PopupBasic
{
    protected Label txtName = null!, txtQuantity = null!;
    protected Image avatar = null!;
    protected Button btnConfirm = null!;

    View showcase = null!;

    protected Label txtBtnConfirm => btnConfirm.Caption!;

    public abstract void OnClickConfirm();

    protected static string PriceTag(string? currency, int amount) =>
        $"{GameManager.ConvertMoneyTypeToString(currency)} {amount}";

    protected void Show(string? name, Sprite? icon, string quantity, string confirm)
    {
        (txtName.Text, avatar.Sprite, txtQuantity.Text, txtBtnConfirm.Text) = (name, icon, quantity, confirm);
        // With neither a picture nor a quantity the whole showcase is hidden, so its rays and
        // frame do not stand empty.
        showcase.SetActive(icon is not null || quantity.Length > 0);
    }

    /// <summary>
    /// The button is made with an empty caption, which Show replaces.
    /// </summary>
    protected Node Prompt(string title, View? explanation = null) =>
        Dialog(title,
            txtName = Title(size: 46),
            showcase = Group(
                Festive.Rays(420),
                Festive.Framed(avatar = Icon(0), 220).Holding(
                    txtQuantity = Festive.Amount(50))).Sized(320),
            explanation,
            btnConfirm = Button("", OnClickConfirm).Wide(400));
}
