/*
 * Gives one floating text two skill-table keys: one for gains, one for losses and dodges.
 */
namespace TamHe.Game.Account.Figures;

/// <summary>Healing, mana or a dodge.</summary>
[Template(ScripTableManager.SkillTable, Gain)]
[Template(ScripTableManager.SkillTable, Loss)]
sealed class ShowNoiTaiBuff : FloatingText
{
    public const string Gain = "TextAdd", Loss = "TextSub";
}
