namespace TamHe.Game.Battle.Support;

/// <summary>The look that all support item cells share.</summary>
static class SupportTile
{
    public static Image Make(out Image icon, out Label count) =>
        Picture(ArtNames.Ui.Kit.Card).Sized(140).Holding(
            icon = Icon(0).Fill(14),
            count = Caption(size: 36).Right().OneLine().Sized(116, 46).Pin(Anchor.BottomRight, -12, 6));
}
