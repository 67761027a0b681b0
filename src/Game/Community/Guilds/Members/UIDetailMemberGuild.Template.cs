/*
 * Lays out the popup for another player's character: equipment on both sides of the court picture,
 * then the stats, the class with its skills, and three decision buttons. The buttons look up their
 * callbacks at the moment of the press, so an opener may set them after the popup is built, and a
 * press without one does nothing. SetInfo fills these views and chooses which buttons show.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Account.Stats;
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Community.Guilds.Members;

[Template("Prefabs/Guilds/")]
sealed partial class UIDetailMemberGuild
{
    /// <summary>
    /// Made with the popup, before Build places them: the first three slots go to the left column
    /// and the rest to the right.
    /// </summary>
    readonly ItemWeared[] itemTrangBis = ItemWeared.MakeSlots();
    readonly ButtonSkillInTaoNhanVat[] listSkills = [.. Enumerable.Range(0, 3).Select(_ => Make<ButtonSkillInTaoNhanVat>())];

    Image iconClass = null!;
    UIInfoStats statsInfo = null!;
    Label txtInfo = null!;
    Button btnKichThanhVien = null!, btnDuyetThanhVien = null!, btnXoaDuyetThanhVien = null!;

    // Pinned to the top, so that the dais stays under the borrowed figure's feet whatever the height of the rest.
    protected override View Build() =>
        Veiled(Paper(Heading("Nhân vật"), btnClose = CloseButton(),
            Picture(ArtNames.Guild.Court).Holding(
                Column(itemTrangBis[..3]).Spaced(20).Pin(Anchor.Left, 28),
                Column(itemTrangBis[3..]).Spaced(20).Pin(Anchor.Right, -28),
                txtInfo = Caption(size: 34).OneLine().Sized(520, 48).Pin(Anchor.Bottom, 0, 8)),
            Scroll(statsInfo = Make<UIInfoStats>()).High(350),
            Well(Row([iconClass = Icon(112), Title("Kỹ năng", 38).Left().Growing(), .. listSkills]).Spaced(16)),
            Row(
                btnXoaDuyetThanhVien = Button("Từ chối", () => OnTuChoiDuyetThanhVien?.Invoke(), Tone.Cinnabar),
                btnDuyetThanhVien = Button("Duyệt", () => OnDuyetThanhVien?.Invoke()),
                btnKichThanhVien = Button("Kích khỏi bang", () => OnKickMember?.Invoke(), Tone.Cinnabar)).Spaced(40))
            .Wide(1008).Pin(Anchor.Top, 0, -130));
}
