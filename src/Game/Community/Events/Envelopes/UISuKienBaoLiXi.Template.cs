namespace TamHe.Game.Community.Events.Envelopes;

[Template(Folder)]
sealed partial class UISuKienBaoLiXi
{
    UISlider sliderTichLuy = null!;
    Label txtTichLuy = null!;
    Button btnDoiQua = null!;
    ListView milestones = null!;

    protected override View Build() =>
        Sheet(txtTitle = Heading(),
            Festive.Banner("li_xi", icon = Festive.Host("ong_dia")),
            Group(
                Festive.Rays(520),
                Picture("festival/parts/envelopes").At(0, -8).Bobbing()).Growing(),
            Text("Gom bao lì xì trên bàn cờ để mở từng mốc lộc.", 38),
            sliderTichLuy = Bar(Theme.Health, 820, 68).Set(bar => bar.SetValue(0, 0)).Set(bar => bar.SetText("")).Holding(
                txtTichLuy = Caption(size: 42).OneLine().Fill(20, 0, 20, 2),
                Icon("battle/cells/BAO_LIXI", 104).Pin(Anchor.Left, -36)),
            milestones = List(4, new(190, 250), "Sự kiện này chưa có mốc quà").Tall(290),
            btnDoiQua = Button("Mở lì xì", tone: Tone.Gold).Wide(420));
}
