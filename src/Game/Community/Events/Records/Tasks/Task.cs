namespace TamHe.Game.Community.Events.Records.Tasks;

/// <summary>One task of an event. Outside this namespace it goes by the alias <c>EventTask</c>.</summary>
sealed class Task
{
    [Wire("task_id")] public string? TaskId { get; set; }
    [Wire("name")] public string? TaskName { get; set; }
    [Wire("description")] public string? TaskDescription { get; set; }
    [Wire("reward")] public Reward Reward { get; set; } = new();
    [Wire("pass")] public Pass Pass { get; set; } = new();
    [Wire("meta")] public TaskMeta Meta { get; set; } = new();
    [Wire("status")] public string? Status { get; set; }
    [Wire("collected")] public int Collected { get; set; }
    [Wire("max")] public int Max { get; set; }
    [Wire("is_rewarded")] public bool IsRewarded { get; set; }
    [Wire("is_rewarded_pass")] public bool IsRewardedPass { get; set; }

    /// <summary>Not sent by the server: the window sets it while the character has no pass.</summary>
    public bool LockPass { get; set; }
}
