namespace TamHe.Game.Community.Events.Records.Tasks;

/// <summary>The picture of a task.</summary>
sealed class TaskMeta
{
    [Wire("avatar")] public string? Avatar { get; set; }
}
