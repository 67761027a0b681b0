namespace TamHe.Game.World.Npc;

abstract partial class NPCShopBasic
{
    /// <summary>The menu: a column of the NPC's name and its buttons. An NPC without buttons has none.</summary>
    protected Node? objPanel;

    protected static Button MenuButton(string text, Func<Task> onClick) => Button(text, onClick, Tone.Gold).Sized(440, 100);

    protected static Button MenuButton(string text, Action? onClick = null) => Button(text, onClick, Tone.Gold).Sized(440, 100);

    /// <summary>The whole template of an NPC: its figure and sign at its place in the market, and its menu.</summary>
    protected Node Stand(NpcPost post, params View[] menu)
    {
        // A menu hangs below its NPC, except by the river, where there is no room for it.
        var (edge, y) = post.Y > -5 ? (Anchor.Top, -76) : (Anchor.Bottom, 232);
        if (menu.Length > 0)
            objPanel = Panel(ArtNames.Ui.Kit.Plaque, new Insets(28, 18, 28, 26), [Caption(post.Name, 38).Tinted(Theme.Gold), .. menu])
                .Set(panel => panel.Get<Layout>().Spacing = 10).Pin(edge, 0, y)
                .Blocking().PoppingIn().With(new Overhead(isMenu: true)).Hidden();

        var frames = post.IdleFrames;
        return Group(
                Pixels(
                    Figure().Snapped().Set(figure => figure.Sprite = frames[0]).Scaled(WorldUi.FigureScale)
                        .With(new NPCAnimation(frames)),
                    WorldUi.Sign(Caption(post.Name, 32).Tinted(Theme.Gold)).Pin(Anchor.Bottom, 0, 234),
                    Group().Sized(150, 170).Pin(Anchor.Bottom, 0, -30).Named("figure").OnPress(OnTapped),
                    objPanel))
            .At(post.X, post.Y).With(Collider.Circle(1.15f, trigger: true, offset: new(0, 0.2f)));
    }
}
