namespace TamHe.Game.Community.CheckIn.Records;

/// <summary>The number of days that a milestone asks for.</summary>
sealed class CheckPoint
{
    [Wire("point")] public int Point { get; set; }
}
