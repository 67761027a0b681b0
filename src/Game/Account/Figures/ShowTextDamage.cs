namespace TamHe.Game.Account.Figures;

/// <summary>The damage that a fighter takes.</summary>
sealed class ShowTextDamage : FloatingText;
