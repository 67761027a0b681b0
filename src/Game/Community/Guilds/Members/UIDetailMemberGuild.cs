/*
 * Shows another player's figure, stats, equipment and skills. Show awaits the character, opens the
 * popup, fills it through SetInfo and returns it, so that the opener can then attach its
 * callbacks. The figure is playerOther of UIObjNhanVatManager, which is not the popup's own:
 * SetInfo switches it on and OnHidden switches it off.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Economy.Cells;
using TamHe.Game.Economy.Inventory;
using TamHe.Game.World;
using static System.FormattableString;

namespace TamHe.Game.Community.Guilds.Members;

/// <summary>Another player's character in full, with whichever decisions about it the opener offers.</summary>
sealed partial class UIDetailMemberGuild : PopupBasic
{
    /// <summary>
    /// The buttons only invoke these callbacks. Sending the decision and closing the popup are left
    /// to the opener's handler.
    /// </summary>
    public Action? OnKickMember { get; set; }
    public Action? OnDuyetThanhVien { get; set; }
    public Action? OnTuChoiDuyetThanhVien { get; set; }

    /// <summary>Fetches a character and shows it. If it does not arrive nothing opens, and the result is null.</summary>
    public static async Task<UIDetailMemberGuild?> Show(string? characterId, bool isApplicant = false, bool canKick = false)
    {
        // Assigned only after the character has arrived, so a failed fetch leaves it null.
        UIDetailMemberGuild? detail = null;
        await Load(async () =>
        {
            var character = await CharacterManager.instance.GetMetaCharacter(characterId);
            detail = PopupManager.Open<UIDetailMemberGuild>();
            // The applicant flag is passed twice, so approving and rejecting are offered together
            // or not at all.
            detail.SetInfo(character, isApplicant, canKick, isApplicant);
        }, Silently);
        return detail;
    }

    public void SetInfo(
        CharacterModel character, bool showBtnDuyetThanhVien, bool showBtnKichThanhVien, bool showBtnTuChoiDuyetThanhVien)
    {
        txtInfo.Text = "";
        UIObjNhanVatManager.instance.SetActivePlayerOther(true, over: this);
        iconClass.Sprite = SpriteManager.instance.GetClass(character.Class);
        UIObjNhanVatManager.instance.playerOther.SetInfo(character, character.UserName ?? "");
        // The invariant culture keeps the texts the same on every device: a value of 1.5 would not
        // turn into 1,5.
        statsInfo.SetInfo(
            Invariant($"{character.Hp}"), Invariant($"{character.Damage}"), Invariant($"{character.Armor}"),
            Invariant($"{character.CombatStrength}"), character.AnotherStats, character.Class);
        ItemWeared.FillSlots(itemTrangBis, character.Items, ShowItem);
        LoadSkills(character.CharacterSkills);
        btnDuyetThanhVien.SetActive(showBtnDuyetThanhVien);
        btnKichThanhVien.SetActive(showBtnKichThanhVien);
        btnXoaDuyetThanhVien.SetActive(showBtnTuChoiDuyetThanhVien);
    }

    protected override void OnShown() => SwitchCameraManager.instance.SwitchCameraMain(true);

    // The borrowed figure goes back however the popup is hidden, not only by its own button.
    protected override void OnHidden()
    {
        UIObjNhanVatManager.instance.SetActivePlayerOther(false);
        WorldSpaceManager.ResumeCamera();
    }

    static void ShowItem(ItemInfoModel box) => PopupManager.Open<UIInfoItem>().SetInfo(box, onlyShowInfo: true);

    void LoadSkills(List<SkillInfoModel> skills)
    {
        // Runs over the cells, not the skills. With two skills the third cell is passed null
        // instead of keeping an earlier skill, and a fourth skill would not be shown.
        for (var i = 0; i < listSkills.Length; i++) listSkills[i].SetSkill(skills.ElementAtOrDefault(i));
    }
}
