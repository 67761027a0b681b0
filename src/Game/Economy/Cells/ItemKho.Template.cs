/*
 * Lays out the item cell: rarity background, icon, a shade behind the quantity and a corner behind
 * the level, all inside one button. The shade and the corner start hidden and are switched by the
 * other part of the class, whereas the text is emptied instead of hidden.
 */
namespace TamHe.Game.Economy.Cells;

sealed partial class ItemKho
{
    public const float Side = 152;

    Image imgAvatar = null!, imgBGRate = null!;
    Label txtSoLuong = null!;
    ObjLv objLv = null!;
    Button btnClick = null!;
    View objGroupSoLuong = null!, objGroupLv = null!;

    protected override View Build() =>
        Group(btnClick = Pressable(Group(
            imgBGRate = Picture(ArtNames.Rarity.COMMON).Fill(),
            imgAvatar = Icon(0).Fill(18),
            objGroupSoLuong = Picture(ArtNames.Economy.Cells.Shade).High(50).Across(Anchor.Bottom, 13, 13).Hidden(),
            objGroupLv = Picture(ArtNames.Economy.Cells.Corner).Pin(Anchor.TopLeft, 3, -3).Hidden(),
            txtSoLuong = Caption(size: 34).OneLine().Right().High(46).Across(Anchor.Bottom, 8, 14),
            objLv = Make<ObjLv>().Pin(Anchor.TopLeft, 2, -2).Hidden())).Fill()).Sized(Side).Flattened();
}
