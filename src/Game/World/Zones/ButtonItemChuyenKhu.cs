namespace TamHe.Game.World.Zones;

/// <summary>One area's button, in the colour of its crowd.</summary>
sealed class ButtonItemChuyenKhu : Component
{
    Label txtKhu = null!;
    Button btnClick = null!;

    /// <summary>To be tinted. The glaze over it is not, and softens the crowd's pure colour.</summary>
    public static Image Tile() => Picture(ArtNames.World.Marks.Tile).Holding(Picture(ArtNames.World.Marks.Glaze).Fill());

    public void SetInfo(int khu, int soluongnguoi, Action action)
    {
        txtKhu.Named($"khu{khu}").Text = khu.ToString();
        btnClick.Face!.Color = MapWorldSpaceSetting.GetColorKhu(soluongnguoi);
        btnClick.Clicked.Set(action);
    }

    protected override View Build() =>
        btnClick = Pressable(Tile().Holding(txtKhu = Caption(size: 52).OneLine().Fill(12, 0, 12, 12)));
}
