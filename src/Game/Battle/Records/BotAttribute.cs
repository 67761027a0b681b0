namespace TamHe.Game.Battle.Records;

sealed class BotAttribute
{
    /// <summary>The outfit of a dressed bot; absent for one that its animator draws.</summary>
    [Wire("clothes")] public Json Clothes { get; set; }

    /// <summary>The turn limit of the fight; 0 is none.</summary>
    [Wire("max_turn")] public int MaxTurn { get; set; }
}
