/*
 * Builds the character dialog: name, avatar, five figures, three stat rows and the class change
 * button. Build only creates the controls and stores them in fields; RefreshIndex, Refresh and
 * ShowName in the other half write the values. The stat rows get their click actions in OnCreate.
 */
using TamHe.Game.Account.Figures;

namespace TamHe.Game.Account.Profile;

[Template("Prefabs/UI/NhanVat/")]
sealed partial class UIInfoPlayer
{
    Image iconClass = null!;
    Label damageText = null!, armorText = null!, healthText = null!, manaText = null!, critText = null!;
    /// <summary>
    /// Starts at "0", which Add reads as nothing left to spend, so the plus buttons send no request
    /// until the first stats have arrived.
    /// </summary>
    Label remainingPointsText = null!, txtName = null!;
    UIAvatarPlayer avatar = null!;
    /// <summary>
    /// The rows appear as strength, intelligence, agility, the same order as the arguments of
    /// ProfileService's point calls.
    /// </summary>
    ItemDiemTiemNang strengthItem = null!, aglilityItem = null!, intelligenceItem = null!;
    Button btnChangeName = null!;

    protected override View Build() =>
        Dialog("Nhân vật",
            Row(
                txtName = Title(size: 50).OneLine(),
                btnChangeName = IconButton(ArtNames.Account.Icons.Brush, () => PopupManager.Open<UIChangeName>(), 88)).Spaced(12),
            Row(
                Picture(ArtNames.Account.Hud.Alcove).Holding(
                    avatar = Make<UIAvatarPlayer>().Pin(Anchor.Bottom, 0, 34),
                    iconClass = Icon(120).Pin(Anchor.TopLeft, -22, 22)),
                Card(Column(
                    Figure(ArtNames.Battle.Cells.DAMAGE, "Tấn công", out damageText),
                    Figure(ArtNames.Account.Icons.Armor, "Phòng thủ", out armorText),
                    Figure(ArtNames.Battle.Cells.MAU, "Máu", out healthText),
                    Figure(ArtNames.Battle.Cells.MANA, "Năng lượng", out manaText),
                    Figure(ArtNames.Inline.IconCrit, "Chí mạng", out critText)).Spaced(18)).Growing()).Spaced(18),
            Well(Column(
                Row(Title("Điểm tiềm năng:", 38), remainingPointsText = Caption("0", 48).Tinted(Theme.Gold)).Spaced(14),
                strengthItem = Make(new ItemDiemTiemNang(ArtNames.Inline.IconStrength, "Sức mạnh", "Máu, tấn công")),
                intelligenceItem = Make(new ItemDiemTiemNang(ArtNames.Inline.IconIntelligen, "Trí tuệ", "Mana, tấn công")),
                aglilityItem = Make(new ItemDiemTiemNang(ArtNames.Inline.IconAgility, "Nhanh nhẹn", "Thủ, chí mạng, né")))
                    .Spaced(10)),
            Button("Đổi hệ", ClickChangeClass, Tone.Gold));

    /// <summary>
    /// Builds one line of the figures card and hands its value label back through the out
    /// parameter, so the field is assigned while the layout is being built.
    /// </summary>
    static HorizontalLayout Figure(string icon, string name, out Label value) =>
        Row(Icon(icon, 52), Text(name, 34).Left().OneLine().Growing(), value = Title(size: 36).OneLine()).Spaced(10);
}
