/*
 * Fetches the price whenever the dialog is shown, and on the button posts the name and the power,
 * then tells the opener through OnCreateGuildSuccess.
 */
using System.Globalization;

namespace TamHe.Game.Community.Guilds.Joining;

/// <summary>Founds a guild, for the price that the server names.</summary>
sealed partial class UICreateGuildDetail : PopupBasic
{
    public Action? OnCreateGuildSuccess { get; set; }

    Label txtPriceCreate => btnCreate.Caption!;

    public Task CreateClub() => Submit(async () =>
    {
        // Text that is not a whole number, such as an emptied field, counts as 0.
        var power = int.TryParse(inputLucChien.Text, CultureInfo.InvariantCulture, out var typed) ? typed : 0;
        // If this throws, the notice, the opener's callback and Close are all skipped.
        await GuildService.Create(inputNameClub.Text, power);
        Notice.Show("Tạo guild thành công");
        OnCreateGuildSuccess?.Invoke();
        Close();
    });

    protected override void OnShown()
    {
        inputLucChien.Text = "0";
        Fill(WhileShown, GuildService.GetPrice, ShowPrice, Silently).Forget();
    }

    void ShowPrice(int price) =>
        txtPriceCreate.Text = $"Tạo {price.ToStringN0()}{GameManager.ConvertMoneyTypeToString(MoneyType.MONEY)}";
}
