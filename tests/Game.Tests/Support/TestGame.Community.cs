namespace TamHe.Game.Tests.Support;

sealed partial class TestGame
{
    /// <summary>Taps a control of the list's row that shows a text.</summary>
    public void TapInRow(string text, string control)
    {
        See(text);
        var row = Sighted(text);
        while (row.Parent!.Parent!.Find<ScrollView>() is null) row = row.Parent;

        // Rows share their names, so this one has its own for as long as the tap takes.
        (var name, row.Name) = (row.Name, "wanted");
        Tap($"#wanted/{control}");
        row.Name = name;
    }

    /// <summary>Waits for the notice to ask something, and agrees.</summary>
    public void Agree(string question)
    {
        See(question);
        Tap("#UIThongBao/btnConfirm");
    }

    /// <summary>Waits until the stat bar shows these amounts.</summary>
    public void AwaitBalance(int gold, int diamonds) => Until(() => Sight.Of(Stage)
        .Where(sighting => sighting.Text is not null && sighting.Matches("#StatBar/txtValue")).Select(sighting => sighting.Text)
        .Take(2).SequenceEqual([gold.ToStringN0(), diamonds.ToStringN0()]));

    /// <summary>How full the front-most bar of a name is.</summary>
    public float FillOf(string bar)
    {
        See(bar);
        return Sighted(bar).Get<Image>().FillAmount;
    }

    /// <summary>A screenshot, once whatever has just opened has eased in.</summary>
    public void SnapAtRest(string name)
    {
        AtRest();
        Snap(name);
    }

    /// <summary>Runs frames until no clip that ends is playing below a node, by default anywhere: what opened has eased in.</summary>
    public void AtRest(View? below = null)
    {
        Node[] roots = below is null ? [Stage.World, Stage.Canvas] : [below.Node];
        Until(() => !roots.SelectMany(root => root.Subtree()).Any(node => node.Find<Animator>() is { IsPlayingOnce: true }));
    }

    Node Sighted(string target) => Sight.Of(Stage).First(sighting => sighting.Matches(target)).Node;
}
