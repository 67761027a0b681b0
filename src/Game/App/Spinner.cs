namespace TamHe.Game.App;

/// <summary>
/// The busy overlay. It blocks the pointer at once, but fades in late, so that a quick reply does not flash. It keeps no
/// count: the first to end it ends it, whoever else is still waiting.
/// </summary>
sealed class Spinner : Manager<Spinner>
{
    /// <summary>Shows the overlay until this is disposed.</summary>
    public static IDisposable Hold()
    {
        instance.Show();
        return new Scope(instance);
    }

    public void Show()
    {
        SetActive(true);
        Node.BringToFront();
    }

    public void Hide() => SetActive(false);

    protected override View Build() =>
        Group(
            Group(Veil(0.45f), Icon(ArtNames.Ui.Kit.Spinner, 200).Spinning(-200)).Fill()
                .With(new Animator(new Clip(0.45f).Fade(0, 0).Fade(0, 1, start: 0.5f)))).Fill().Blocking();

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }

    protected override void OnShown() => Node.BringToFront();

    sealed class Scope(Spinner spinner) : IDisposable
    {
        public void Dispose() => spinner.Hide();
    }
}
