namespace TamHe.LocalServer.Events;

/// <summary>An entry of Content/events/calendar. It runs for ever, in rounds that begin on a Monday, each one afresh.</summary>
/// <param name="Weeks">The length of a round.</param>
sealed record GameEvent(string Id, string Name, string Description, string Type, int Weeks)
{
    public static readonly IReadOnlyList<GameEvent> All = ContentFiles.Read<GameEvent[]>("events/calendar");

    public string Avatar => "su_kien_" + Id;
    public string? Variant { get; init; }
    public bool Hot { get; init; }
    public Price? Pass { get; init; }
    public Goal[] Tasks { get; init; } = [];

    /// <summary>The deed that earns its points, if it has any.</summary>
    public Deed? Scores { get; init; }

    /// <summary>What a ranking calls its points.</summary>
    public string? Unit { get; init; }

    public string? BotId { get; init; }
    public Offer[] Offers { get; init; } = [];

    public static GameEvent Get(Args id) =>
        All.FirstOrDefault(found => found.Id == id.Text()) ?? throw new Refusal("Không tìm thấy sự kiện.", 404);

    public DateOnly RoundOf(DateOnly day) => day.AddDays(-(day.DayNumber % (7 * Weeks)));

    /// <summary>A task: so many of a deed earn a reward, and a second one for the holder of the pass.</summary>
    public sealed record Goal(string Id, string Name, Deed Deed, int Max, Prize Reward, Prize? PassReward = null);

    /// <summary>A reward for points. A negative limit is none.</summary>
    public sealed record Offer(string Id, string Name, int Points, Prize Reward, int Limit = -1);
}
