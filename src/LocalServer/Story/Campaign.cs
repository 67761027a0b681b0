using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Story;

/// <summary>Counts the story's steps, says what waits at each node, and pays for it once.</summary>
sealed class Campaign : IFeature
{
    /// <summary>The count once the ending has been read.</summary>
    public const int Finished = 59;

    public static readonly IReadOnlyList<string> Nodes = ContentFiles.Read<string[]>("story/nodes");

    public void Map(Routes routes)
    {
        routes.Get("/story/info", call => Info(call, NodeOf(call.Query["node_name"])));

        // A step may be reported with its fight unfought: that forfeits the prize, and never leaves anyone stranded.
        routes.Post("/story/nextStory", call =>
        {
            NoteTalk(call);
            return new { index_story = call.Character.StoryIndex = Math.Min(Finished, call.Character.StoryIndex + 1) };
        });

        routes.Post("/story/getReward", Claim);
        routes.Post("/story/getExpandReward", call => Grant(call, [new(PrizeKind.Gold, 50 + 5 * SettleExtra(call).Step)]));
        routes.Post("/story/skipExpandReward", call => new { node_name = SettleExtra(call).Node });

        routes.When<BotWanted>(OfferFoe);
        routes.When<MatchEnded>(NoteWin);
        routes.DeleteWithCharacter<StoryProgress>();
    }

    public static string NodeOf(Args name) =>
        name.Text() is var id && Nodes.Contains(id) ? id : throw new Refusal("Không tìm thấy địa điểm này.", 404);

    static object Info(Call call, string node)
    {
        var journal = new Journal(call, call.Character);
        var (task, due) = (journal.TaskAt(node), journal.PayableAt(node));
        if (task?.Foe is not null && task != Errand.Last) due.Add(task);
        var bot = task?.Foe?.AsBot(task.Id);
        return new
        {
            node_name = node,
            character_map_story = new
            {
                status = task is not null ? "active"
                    : due.Count > 0 ? "done"
                    : journal.ClaimedAt(node).Any() ? "rewarded"
                    : "inactive",
                expand_reward_status = journal.ExtraAt(node) is null ? "inactive" : "active",
            },
            rewards = due.Count == 0 ? null : PrizesOf(due, call.Character).Select(prize => prize.View()),
            bot_id = bot?.Id,
            botInfo = bot?.View(),
        };
    }

    static object Claim(Call call)
    {
        var journal = new Journal(call, call.Character);
        var due = journal.PayableAt(NodeOf(call.Body["node_name"]));
        Refusal.Unless(due.Count > 0, "Không có phần thưởng nào để nhận.");
        journal.Progress.Claimed.UnionWith(due.Select(errand => errand.Id));
        return Grant(call, PrizesOf(due, call.Character));
    }

    static Errand SettleExtra(Call call)
    {
        var journal = new Journal(call, call.Character);
        var errand = journal.ExtraAt(NodeOf(call.Body["node_name"])) ?? throw new Refusal("Nơi này không còn quà thêm.");
        journal.Progress.ExtraSettled.Add(errand.Id);
        return errand;
    }

    static IEnumerable<Prize> PrizesOf(List<Errand> errands, Character character) =>
        errands.SelectMany(errand => errand.PrizesFor(character));

    // Each prize is granted before the next errand's are reckoned, so that two fights do not pay for the same level.
    static object Grant(Call call, IEnumerable<Prize> prizes)
    {
        var reward = new List<object>();
        foreach (var prize in prizes)
        {
            prize.GrantTo(call, call.Character);
            reward.Add(prize.View());
        }
        return new { message = "Nhận thưởng thành công.", reward };
    }

    static void OfferFoe(Work work, BotWanted wanted)
    {
        var errand = new Journal(work, wanted.Character).Open.FirstOrDefault(open => open.Id == wanted.BotId);
        if (wanted.IsStory && errand?.Foe is { } foe) wanted.Offer(foe.AsBot(errand.Id), errand);
    }

    // A talk reported where it is held is done, and its prize then follows the player as a won fight's does: the client
    // claims only when it next finds a reward, which may be elsewhere.
    static void NoteTalk(Call call)
    {
        var journal = new Journal(call, call.Character);
        var talk = journal.Open.FirstOrDefault(errand =>
            errand is { Foe: null, IsSideQuest: false } && errand.Step == journal.Step && errand.Node == call.Character.StoryNode);
        if (talk is not null) journal.Progress.Won.Add(talk.Id);
    }

    static void NoteWin(Work work, MatchEnded match)
    {
        if (match is not { Tag: Errand errand, Winner: { } winner }) return;
        var progress = work.GetOrAdd<StoryProgress>(winner.Character.Id);
        winner.Character.StoryNode = errand.Node;
        progress.Won.Add(errand.Id);
        if (errand != Errand.Last || !progress.Claimed.Add(errand.Id)) return;
        foreach (var prize in errand.PrizesFor(winner.Character)) winner.Reward(prize);
    }
}
