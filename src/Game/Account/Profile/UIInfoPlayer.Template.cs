using TamHe.Game.Account.Figures;

namespace TamHe.Game.Account.Profile;

[Template("Prefabs/UI/NhanVat/")]
sealed partial class UIInfoPlayer
{
    Image iconClass = null!;
    Label damageText = null!, armorText = null!, healthText = null!, manaText = null!, critText = null!;
    Label remainingPointsText = null!, txtName = null!;
    UIAvatarPlayer avatar = null!;
    ItemDiemTiemNang strengthItem = null!, aglilityItem = null!, intelligenceItem = null!;
    Button btnChangeName = null!;

    protected override View Build() =>
        Dialog("Nhân vật",
            Row(
                txtName = Title(size: 50).OneLine(),
                btnChangeName = IconButton("account/icons/brush", () => PopupManager.Open<UIChangeName>(), 88)).Spaced(12),
            Row(
                Picture("account/hud/alcove").Holding(
                    avatar = Make<UIAvatarPlayer>().Pin(Anchor.Bottom, 0, 34),
                    iconClass = Icon(120).Pin(Anchor.TopLeft, -22, 22)),
                Card(Column(
                    Figure("battle/cells/DAMAGE", "Tấn công", out damageText),
                    Figure("account/icons/armor", "Phòng thủ", out armorText),
                    Figure("battle/cells/MAU", "Máu", out healthText),
                    Figure("battle/cells/MANA", "Năng lượng", out manaText),
                    Figure("inline/Icon_Crit", "Chí mạng", out critText)).Spaced(18)).Growing()).Spaced(18),
            Well(Column(
                Row(Title("Điểm tiềm năng:", 38), remainingPointsText = Caption("0", 48).Tinted(Theme.Gold)).Spaced(14),
                strengthItem = Make(new ItemDiemTiemNang("inline/Icon_Strength", "Sức mạnh", "Máu, tấn công")),
                intelligenceItem = Make(new ItemDiemTiemNang("inline/Icon_Intelligen", "Trí tuệ", "Mana, tấn công")),
                aglilityItem = Make(new ItemDiemTiemNang("inline/Icon_Agility", "Nhanh nhẹn", "Thủ, chí mạng, né")))
                    .Spaced(10)),
            Button("Đổi hệ", ClickChangeClass, Tone.Gold));

    static HorizontalLayout Figure(string icon, string name, out Label value) =>
        Row(Icon(icon, 52), Text(name, 34).Left().OneLine().Growing(), value = Title(size: 36).OneLine()).Spaced(10);
}
