namespace TamHe.Game.Story;

/// <summary>The story's calls. Each holds the busy overlay, so that the pawn cannot walk off before its answer.</summary>
static class StoryService
{
    /// <summary>A key that the reply lacks reads as nothing: no status, no reward, no bot.</summary>
    public static async Task<NodeStatus> Info(string nodeId) => new(await Busy(Api.Get("/story/info", ("node_name", nodeId))));

    public static Task<Json> NextStory() => Busy(Api.Post("/story/nextStory"));

    public static Task<StoryReward> GetReward(string? nodeId) => Claim("/story/getReward", nodeId);

    public static Task<StoryReward> GetExpandReward(string? nodeId) => Claim("/story/getExpandReward", nodeId);

    public static Task<Json> SkipExpandReward(string? nodeId) => Post("/story/skipExpandReward", nodeId);

    /// <summary>False when there is no connection to send it on, as while it is being restored.</summary>
    public static bool Move(string from, string to) =>
        SocketManager.Emit(EventSocket.MOVE_MAP, new() { ["from"] = from, ["to"] = to });

    /// <summary>Waits for a call. When it fails, the failure is logged and handed on instead of the reply.</summary>
    public static async Task Then<T>(this Task<T> call, Action<T> onReply, Action<RequestException>? onFailure = null)
    {
        T reply;
        try
        {
            reply = await call;
        }
        catch (RequestException error)
        {
            Log.Error(error.Message);
            onFailure?.Invoke(error);
            return;
        }
        onReply(reply);
    }

    static Task<StoryReward> Claim(ApiPath path, string? nodeId) =>
        Busy(Api.Post<StoryReward>(path, new() { ["node_name"] = nodeId }));

    static Task<Json> Post(ApiPath path, string? nodeId) => Busy(Api.Post(path, new() { ["node_name"] = nodeId }));

    static async Task<T> Busy<T>(Task<T> call)
    {
        using var busy = Spinner.Hold();
        return await call;
    }
}
