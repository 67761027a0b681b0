namespace TamHe.Game.Model.Constants;

/// <summary>States of story nodes, tasks and events.</summary>
static class STATUS
{
    public const string ACTIVE = "active";
    public const string INACTIVE = "inactive";
    public const string REWARDED = "rewarded";
    public const string DONE = "done";
}
