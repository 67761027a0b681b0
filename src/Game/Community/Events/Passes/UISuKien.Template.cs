/*
 * Lays out the pass event window: the pass icon, the purchase button and the two column headings
 * above the task list. The fields assigned here are filled by the other half of the class once the
 * event's detail has loaded.
 */
namespace TamHe.Game.Community.Events.Passes;

[Template(Folder)]
sealed partial class UISuKien
{
    readonly Sprite sActivePass = Art.Get(ArtNames.Festival.Parts.PassActive), sLockedPass = Art.Get(ArtNames.Festival.Parts.PassLocked);

    ListView taskParent = null!;
    Button btnActivatePass = null!;
    Image iconPass = null!;

    /// <summary>
    /// The purchase button starts disabled; ShowDetail enables it only while the pass is not
    /// active.
    /// </summary>
    protected override View Build() =>
        TimedSheet(ArtNames.Festival.Banners.HanhTrinh, ArtNames.Festival.Hosts.Giong,
            Row(
                iconPass = Icon(ArtNames.Festival.Parts.PassLocked, 112),
                btnActivatePass = Button("Mua pass", OfferPass, Tone.Gold).Set(button => button.Interactable = false),
                Spacer(),
                ColumnHead("Miễn phí"),
                ColumnHead("Pass")).Spaced(18).Padded(new Insets(0, 0, 43, 0)).Gathered(Anchor.Bottom),
            taskParent = List("Sự kiện này chưa có nhiệm vụ"));

    static Label ColumnHead(string text) => Title(text, 34).OneLine().Wide(UIReward.Side);
}
