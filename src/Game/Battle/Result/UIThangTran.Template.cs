/*
 * Lays out the result popup and assigns the labels, list and emblems that Fill writes to later.
 * Both outcomes are built into one tree, with the two emblems on the same spot, so Fill has to
 * switch one of them off each time.
 */
namespace TamHe.Game.Battle.Result;

[Template("Prefabs/InAttack/")]
sealed partial class UIThangTran
{
    Label txtTitle = null!, txtVang = null!, txtExp = null!;
    ListView transItemCollect = null!;
    View objSubHeart = null!, aniWin = null!, aniLose = null!;

    protected override View Build() =>
        Modal(
            aniWin = Emblems.Victory().At(0, 390),
            aniLose = Emblems.Defeat().At(0, 390),
            Paper(txtTitle = Heading(), null,
                Row(
                    Gain(ArtNames.Inline.GOLD, "Vàng", txtVang = Title(size: 50)),
                    Gain(ArtNames.Battle.Cells.EXP, "Kinh nghiệm", txtExp = Title(size: 50))),
                transItemCollect = List(5, ItemCollect.Size, "Không nhặt được vật phẩm nào").Tall(190),
                objSubHeart = Row(Icon(ArtNames.Ui.Icons.Heart, 76).Pulsing(0.12f), Title("-1 mạng").Tinted(Color.Hex(0xa3201a)))
                    .Spaced(12),
                btnClose = Button("Tiếp tục").Wide(420)).Wide(920).Pin(Anchor.Top, 0, -850));

    /// <summary>
    /// The amount label is created in the caller's argument, so the caller's field and the card
    /// hold the same label.
    /// </summary>
    static View Gain(string icon, string name, Label amount) =>
        Card(Row(Icon(icon, 92), Column(Text(name, 34).Left().OneLine(), amount.Left().OneLine()).Spaced(0).Growing()).Spaced(16))
            .Wide(392);
}
