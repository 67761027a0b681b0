namespace TamHe.Game.Account.Stats;

/// <summary>An item at a level, as the stat calculation is asked about it.</summary>
sealed record Item(string? itemId, int level);
