/*
 * Sends the typed code, then closes, refreshes the character and trunk, and opens the granted
 * reward.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Economy.Chests;
using TamHe.Game.Story.Rewards;

namespace TamHe.Game.Community.GiftCodes;

/// <summary>Redeems a gift code and shows what it granted.</summary>
sealed partial class UIInputGiftCode : PopupBasic
{
    public Task OnSubmitGiftCode() => Submit(async () =>
    {
        var code = inputGiftCode.Text.Trim();
        // A blank code ends quietly, without a request.
        if (code.Length == 0) return;

        var granted = await GiftCodeService.Apply(code.ToUpperInvariant());
        // Cleared only after the call succeeds, so a refused code stays for correcting.
        inputGiftCode.Text = "";
        Close();
        UIMain.instance.ResetCharacterStat().Forget();
        TrunkManager.instance?.ResetUITrunk();
        PopupManager.Open<UIRewardStory>().SetContent(granted);
    }, overlay: false);
}
