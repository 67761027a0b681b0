/*
 * Shows three skill cells and turns a tap into a cast. OnShown fills the cells from SkillManager
 * and wires each to Cast, and ReCheckMana enables those that the given mana can pay for. Cast
 * checks again, this time against the mana bar, then marks the cell, hands the board over to
 * waiting and tells the server.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Effects;

namespace TamHe.Game.Battle.Match;

/// <summary>The skill bar. Skills have no cooldown: mana alone enables one.</summary>
sealed class UISkillInAttack(BoardGame boardGame, UISlider sliderMP_Player) : Component
{
    ItemSkill[] listSkill = [];

    public static UISkillInAttack instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<UISkillInAttack> instanceSlot = new();

    public void ReCheckMana(long playerMana)
    {
        // An empty slot is disabled, and mana equal to the cost is enough: 30 mana pays for a cost
        // of 30.
        for (var i = 0; i < listSkill.Length; i++)
            listSkill[i].SetEnabled(SkillManager.instance.GetSkill(i) is { } skill && playerMana >= CostOf(skill));
    }

    protected override View Build() =>
        Row(listSkill = [.. Enumerable.Range(1, 3).Select(number => Make<ItemSkill>().Named($"skill{number}"))]).Spaced(15);

    protected override void OnCreate() => instance = this;

    protected override void OnShown()
    {
        foreach (var (index, cell) in listSkill.Index())
        {
            cell.SetInfo(SkillManager.instance.GetSkill(index)?.LevelSkillInfo);
            cell.AddAction(() => Cast(index));
        }

        ReCheckMana(CharacterManager.Current.Mp);
    }

    static int CostOf(SkillInfoModel skill) => skill.LevelSkillInfo.Stat.Mana_usage;

    static void ShowThongBao(string? text) => ObjThongBaoDungVatPham.instance.SetContent(text);

    void Cast(int index)
    {
        // Only a cast when the board forbids acting gets a notice; an empty slot or too little
        // mana ends silently.
        if (!boardGame.MayAct) ShowThongBao("Không thể dùng kỹ năng");
        else if (SkillManager.instance.GetSkill(index) is { } skill && sliderMP_Player.GetValue() >= CostOf(skill))
        {
            listSkill[index].Click();
            After(1, listSkill[index].UnClick);
            PostEmitSkill(skill.Skill.Skill_id, skill.Skill.Name);
        }
    }

    void PostEmitSkill(string? id, string? nameskill)
    {
        ShowThongBao(nameskill);
        // The board goes into waiting before the message is sent, without awaiting the server's
        // answer.
        boardGame.SetTurn(BOARD_STATUS.WAIT_TURN);
        MatchService.UseSkill(id, nameskill);
    }
}
