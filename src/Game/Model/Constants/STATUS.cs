namespace TamHe.Game.Model.Constants;

/// <summary>States of story nodes, tasks and events.</summary>
static class STATUS
{
    public const string ACTIVE = "active";
    // Sent by the server, and tested for by no screen: anything but active is shown the same.
    public const string INACTIVE = "inactive";
    public const string REWARDED = "rewarded";
    // Sent by the server, and tested for by no screen: a finished task shows as rewarded or active.
    public const string DONE = "done";
}
