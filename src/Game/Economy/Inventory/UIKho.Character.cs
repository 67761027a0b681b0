using TamHe.Game.Account.Figures;

namespace TamHe.Game.Economy.Inventory;

// The character's half of the screen: its borrowed figure, class, stats and skills.
sealed partial class UIKho
{
    static PlayerUI avatarPlayer => UIObjNhanVatManager.instance.player;

    async Task ShowCharacter(CharacterModel player)
    {
        avatarPlayer.SetInfo(player, CharacterManager.character_name);
        avatarClass.Sprite = SpriteManager.instance.GetClass(player.Class);
        infoStats.SetInfo(
            $"{player.MaxHp}", $"{player.Damage}", $"{player.Armor}", $"{player.CombatStrength}", player.AnotherStats, "");
        LoadSkills();

        await EndOfFrame();
        UIObjNhanVatManager.instance.SetActiveAvatar(true, objectSkill);
    }

    void LoadSkills()
    {
        foreach (var (index, button) in btnSkills.Index()) button.SetSkill(SkillManager.instance.GetSkill(index));
    }

    // The figure is no part of the dialog, so it has to be kept on its pedestal while that eases in.
    protected override void OnLateUpdate()
    {
        if (avatarPlayer.IsActive) avatarPlayer.Node.WorldPosition = pedestal.Node.WorldPosition;
    }

    static void ReturnFigure()
    {
        UIObjNhanVatManager.instance.SetActiveAvatar(false, null);
        avatarPlayer.Node.Position = avatarPlayer.Node.Position with { X = 0 };
    }
}
