/*
 * Shows a chat message in a bubble fitted to its text, and hides it after
 * GameSettings.TimeShowChat. SetContent fills the label and restarts the time that OnUpdate counts
 * up. It doesn't activate the node, so showing the bubble is left to its caller.
 */
namespace TamHe.Game.World.Avatars;

/// <summary>A speech bubble over an avatar.</summary>
[Template(ScripTableManager.ZoneTable, KEY_SCRIP_TABLE.ITEM_CHAT)]
sealed class ItemChatWorldSpace : Component
{
    const float preferredWidthMax = 440, preferredHeightMax = 190;
    static readonly Vector2 smallest = new(120, 80);
    static readonly Insets padding = new(26, 14);
    static readonly Clip fadeIn = new Clip(0.15f).Fade(0.2f, 1);

    Label txtContent = null!;
    Image rectBG = null!;
    float timeShow;

    public void SetContent(string? message)
    {
        (txtContent.Text, timeShow) = (message.Escaped(), 0);
        // The unit taken off the wrapping width is added back at the end, so text wrapped at the
        // limit still fits in 440 with its padding.
        var wanted = txtContent.Measure(preferredWidthMax - padding.Total.X - 1) + padding.Total + Vector2.UnitX;
        rectBG.Node.Size = Vector2.Clamp(wanted, smallest, new(preferredWidthMax, preferredHeightMax));
    }

    protected override View Build() =>
        Group(
            rectBG = Picture(ArtNames.World.Marks.Bubble).Pin(Anchor.Bottom, 0, 20)
                .Holding(txtContent = Text(size: 34).Fill(padding)),
            Figure(ArtNames.World.Marks.BubbleTail))
        .Flattened().Playing(fadeIn).With(new Overhead());

    // Or it would come back with the avatar's next player.
    protected override void OnHidden() => SetActive(false);

    protected override void OnUpdate()
    {
        timeShow += Clock.DeltaTime;
        if (timeShow >= GameSettings.TimeShowChat) SetActive(false);
    }
}
