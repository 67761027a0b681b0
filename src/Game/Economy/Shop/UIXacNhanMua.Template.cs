
/*
 * Builds the purchase dialog with the name, a bobbing picture over rays and glow, the price on a
 * plaque, and a row of two buttons, for details and for buying.
 */
namespace TamHe.Game.Economy.Shop;

[Template("Prefabs/UI/Shop/")]
sealed partial class UIXacNhanMua
{
    Label title = null!, txtPrice = null!;
    Button btnMua = null!, btnInfo = null!;
    Image imgAvatar = null!;

    protected override View Build() =>
        Dialog("Xác nhận mua",
            title = Title(),
            Group(
                Festive.Rays(520),
                Icon(ArtNames.Ui.Kit.Glow, 400),
                imgAvatar = Icon(260).Bobbing(8, 2.4f)).Sized(520, 340),
            Picture(ArtNames.Ui.Kit.Plaque).Sized(380, 104).Holding(txtPrice = Caption(size: 48).OneLine().Fill(24, 0, 24, 4)),
            Row(btnInfo = Button("Chi tiết", tone: Tone.Gold), btnMua = Button("Mua")).Spaced(40));
}
