namespace TamHe.Game.App;

/// <summary>The busy overlay. It blocks the pointer at once, but fades in late, so that a quick reply does not flash.</summary>
sealed class Spinner : Manager<Spinner>
{
    readonly HashSet<Scope> scopes = [];

    /// <summary>Shows the overlay until this scope, and any other still open, is disposed.</summary>
    public static IDisposable Hold()
    {
        var scope = new Scope(instance);
        instance.scopes.Add(scope);
        instance.Show();
        return scope;
    }

    public void Show()
    {
        SetActive(true);
        Node.BringToFront();
    }

    /// <summary>Ends the overlay, whoever else is still waiting.</summary>
    public void Hide()
    {
        scopes.Clear();
        SetActive(false);
    }

    protected override View Build() =>
        Group(
            Group(Veil(0.45f), Icon("ui/kit/spinner", 200).Spinning(-200)).Fill()
                .With(new Animator(new Clip(0.45f).Fade(0, 0).Fade(0, 1, start: 0.5f)))).Fill().Blocking();

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }

    protected override void OnShown() => Node.BringToFront();

    sealed class Scope(Spinner spinner) : IDisposable
    {
        public void Dispose()
        {
            if (spinner.scopes.Remove(this) && spinner.scopes.Count == 0) spinner.Hide();
        }
    }
}
