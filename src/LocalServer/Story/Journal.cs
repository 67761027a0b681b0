namespace TamHe.LocalServer.Story;

/// <summary>One character's errands, as they stand now.</summary>
sealed class Journal(Work work, Character character)
{
    public StoryProgress Progress { get; } = work.GetOrAdd<StoryProgress>(character.Id);

    /// <summary>The current step; -1 until the opening has been read.</summary>
    public int Step => character.StoryIndex - 1;

    public IEnumerable<Errand> Open => Errand.All.Where(errand =>
        errand.IsOpenAt(Step) && !Progress.Won.Contains(errand.Id) && !Progress.Claimed.Contains(errand.Id));

    /// <summary>A fight or a side quest. A step's talk is not among them: the client plays it by itself.</summary>
    public Errand? TaskAt(string node) =>
        Open.FirstOrDefault(errand => errand.Node == node && (errand.Foe is not null || errand.IsSideQuest));

    /// <summary>What a claim at a node pays. A won fight's prize follows the player, so that quitting cannot lose it.</summary>
    public List<Errand> PayableAt(string node) =>
    [
        .. Errand.All.Where(errand => Progress.Won.Contains(errand.Id) && !Progress.Claimed.Contains(errand.Id)),
        .. Open.Where(errand => errand.Node == node && errand.Foe is null),
    ];

    public IEnumerable<Errand> ClaimedAt(string node) =>
        Errand.All.Where(errand => errand.Node == node && Progress.Claimed.Contains(errand.Id));

    public Errand? ExtraAt(string node) => ClaimedAt(node).FirstOrDefault(errand => !Progress.ExtraSettled.Contains(errand.Id));

    /// <summary>A fight waits at the node, now or as soon as its dialogue is over.</summary>
    public bool IsDefended(string node) =>
        TaskAt(node)?.Foe is not null
        || Errand.All.Any(e => e is { Foe: not null, IsSideQuest: false } && e.Node == node && e.Step == Step + 1);
}
