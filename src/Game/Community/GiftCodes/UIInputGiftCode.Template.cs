/*
 * Lays out the gift code dialog with its one field.
 */
namespace TamHe.Game.Community.GiftCodes;

[Template("Prefabs/UI/Inputs/")]
sealed partial class UIInputGiftCode
{
    TextField inputGiftCode = null!;

    /// <summary>
    /// Submitting the field and pressing the button both run OnSubmitGiftCode, so a check added
    /// there covers both.
    /// </summary>
    protected override View Build() =>
        Dialog("Mã quà tặng",
            Group(Icon(ArtNames.Ui.Kit.Glow, 340), Icon(ArtNames.Items.Rewards.HangKhuyenMai, 200).Bobbing()).Sized(220),
            Text("Mỗi nhân vật dùng mỗi mã được một lần."),
            inputGiftCode = Field("Nhập mã").Set(field => field.Submitted.Add(_ => OnSubmitGiftCode().Forget())),
            Button("Nhận", OnSubmitGiftCode));
}
