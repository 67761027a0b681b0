/*
 * Puts the listings into the market's common layout, with their paging buttons in the last row
 * beside the shop button.
 */
namespace TamHe.Game.Economy.Market;

[Template("Prefabs/UI/ChoTroi/")]
sealed partial class UIChoTroi
{
    readonly UIDSItemChoTroi dsItemChoTroi = Make<UIDSItemChoTroi>();

    protected override View Build() => Stall("Chợ Trời", ArtNames.Festival.Banners.ChoPhien, ArtNames.Festival.Hosts.CoHang, [dsItemChoTroi], dsItemChoTroi.Pager);
}
