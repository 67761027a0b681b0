namespace TamHe.Game.Battle.Records;

/// <summary>What the server answers while a fight is being set up: a room and its match, a countdown or a refusal.</summary>
sealed class RoomReply
{
    [Wire("matchInfo")] Json matchInfo { get; set; }

    [Wire("error")] public bool IsError { get; set; }
    [Wire("code")] public string? Code { get; set; }
    [Wire("message")] public string? Message { get; set; }
    [Wire("roomId")] public string? RoomId { get; set; }
    [Wire("matchInfo")] public MatchDescription MatchInfo { get; set; } = new();
    [Wire("data")] public RoomCountdown Data { get; set; } = new();

    /// <summary>A reply without a match description starts nothing.</summary>
    public bool HasMatch => matchInfo.IsObject;
}
