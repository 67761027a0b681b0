namespace TamHe.Game.Story.Dialogues;

[Template("Prefabs/UI/HoiThoai/")]
sealed partial class UIHopThoai2
{
    readonly ScriptTableDataNPC dataNPC = ScriptTableDataNPC.Cast;
    readonly Template objInstallUIGroupNoiDungHoiThoai = Template.Of<UIGroupNoiDungHoiThoai>();

    Button btnSkip = null!, btnTiepTuc = null!;
    Image stage = null!;

    // A tap anywhere goes on, as the button does.
    protected override View Build() =>
        Group(
            Veil(0.45f),
            stage = Picture("story/dialogue/stage").Pin(Anchor.Bottom),
            Area(OnTiepTuc).Fill(),
            Row(btnSkip = Button("Bỏ qua", tone: Tone.Lacquer), btnTiepTuc = Button("Tiếp tục").Wide(480))
                .Spaced(60).Pin(Anchor.Bottom, 0, 56)).Fill().Blocking();
}
