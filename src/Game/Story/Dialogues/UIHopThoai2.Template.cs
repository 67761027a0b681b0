/*
 * Lays out the popup in layers: the scene, a full-size tap area, then the buttons, which come
 * after the area so that they lie over it; their handlers are set in OnCreate.
 */
namespace TamHe.Game.Story.Dialogues;

[Template("Prefabs/UI/HoiThoai/")]
sealed partial class UIHopThoai2
{
    readonly ScriptTableDataNPC dataNPC = ScriptTableDataNPC.Cast;
    readonly Template objInstallUIGroupNoiDungHoiThoai = Template.Of<UIGroupNoiDungHoiThoai>();

    Button btnSkip = null!, btnTiepTuc = null!;
    DialogueScene stage = null!;

    // A tap anywhere goes on, as the button does.
    protected override View Build() =>
        Group(
            stage = Make<DialogueScene>(),
            Area(OnTiepTuc).Fill(),
            Row(btnSkip = Button("Bỏ qua", tone: Tone.Lacquer), btnTiepTuc = Button("Tiếp tục").Wide(480))
                .Spaced(60).Pin(Anchor.Bottom, 0, 56)).Fill().Covering();
}
