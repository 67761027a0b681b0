namespace TamHe.Game.Account.Figures;

/// <summary>A text that pops up over a fighter, rises, fades and goes back to the pool.</summary>
abstract class FloatingText : Component
{
    const float LineHeight = 74;

    static readonly Clip rise = new Clip(1.2f)
        .Scale(0.4f, 1, Ease.OutBack, end: 0.18f)
        .Move(new(0, -40), new(0, 40), Ease.Out)
        .Fade(1, 1)
        .Fade(1, 0, start: 0.7f)
        .Event(1, static node => node.FindAbove<FloatingText>()!.Hide());

    Node lane = null!;
    int line;

    public Label txtText { get; private set; } = null!;

    public void Hide() => SetActive(false);

    protected override View Build() =>
        Group(lane = Group(txtText = Caption(size: 56).Set(label => label.SizeUnit = 280).Playing(rise)));

    // Damage, healing and mana often come together: each takes the first line that is free.
    protected override void OnShown()
    {
        var taken = Node.Parent!.FindBelow<FloatingText>()
            .Where(text => text != this && text.IsShown).Select(text => text.line).ToList();
        for (line = 0; taken.Contains(line);) line++;
        lane.Position = new(0, -LineHeight * line);
    }

    protected override void OnHidden() => Hide();
}
