namespace TamHe.Game.World.Zones;

/// <summary>One area's button, in the colour of its crowd.</summary>
sealed class ButtonItemChuyenKhu : Component
{
    Label txtKhu = null!;
    Button btnClick = null!;

    public void SetInfo(int khu, int soluongnguoi, Action action)
    {
        txtKhu.Named($"khu{khu}").Text = khu.ToString();
        btnClick.Face!.Color = MapWorldSpaceSetting.GetColorKhu(soluongnguoi);
        btnClick.Clicked.Set(action);
    }

    protected override View Build() =>
        btnClick = Pressable(Picture("world/marks/tile").Holding(txtKhu = Caption(size: 52).OneLine().Fill(12, 0, 12, 12)));
}
