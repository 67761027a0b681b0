/*
 * Lays out the class change dialog, with the current class above and the proposed one below
 * between two arrows. The arrows call ClickClass with -1 or +1, and the other half of the class
 * fills the pictures, names and skills.
 */
using TamHe.Game.Account.Figures;

namespace TamHe.Game.Account.Profile;

[Template("Prefabs/UI/NhanVat/")]
sealed partial class UIDoiClassPlayer
{
    /// <summary>
    /// Made with the object because Build puts these same three buttons in its row, and
    /// SetInfoSkill later refills them for each proposed class.
    /// </summary>
    readonly ButtonSkillInTaoNhanVat[] btnSkills = ButtonSkillInTaoNhanVat.MakeThree();

    Image avatarClass = null!, avatarClassNew = null!;
    Label txtClass = null!, txtClassNew = null!;

    protected override View Build() =>
        Dialog("Đổi hệ",
            Row(Text("Hiện tại", 38), avatarClass = Icon(130), txtClass = Title()).Spaced(20),
            Icon(ArtNames.Ui.Icons.Arrow, 60).Rotated(-90),
            Plaque(Column(
                Row(
                    Pressable(Group(Icon(ArtNames.Ui.Icons.Arrow, 100).Scaled(-1, 1)).Sized(120), () => ClickClass(-1))
                        .Named("btnPrevious"),
                    Group(
                        Icon(ArtNames.Ui.Kit.Rays, 460).Tinted(Theme.Gold.Alpha(0.6f)).Spinning(-14),
                        avatarClassNew = Icon(290).Pulsing(0.04f, 2)).Sized(420, 350),
                    Pressable(Group(Icon(ArtNames.Ui.Icons.Arrow, 100)).Sized(120), () => ClickClass(+1)).Named("btnNext")),
                txtClassNew = Caption(size: 54).Tinted(Theme.Gold),
                Row(btnSkills).Spaced(40),
                Caption("Giữ một kỹ năng để xem chi tiết", 34)).Spaced(14).Padded(0, 16)),
            Button("Đổi hệ", ClickDoiClass));
}
