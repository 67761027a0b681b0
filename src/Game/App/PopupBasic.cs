namespace TamHe.Game.App;

/// <summary>The base of every screen. It is built once, hidden when closed and shown again, so it keeps its fields.</summary>
abstract partial class PopupBasic : Widget
{
    public const string ZoomParameter = "isZoomIn";

    const float ZoomOutSeconds = 0.5f;

    protected Button? btnClose;

    // Counts showings and closings, so that a zoom-out that was overtaken does not hide the popup.
    int turn;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => IsShown && !Node.IgnoresPointer;

    public virtual void Close()
    {
        if (Find<Animator>() is not { IsRunning: true } animator || !animator.HasParameter(ZoomParameter))
        {
            Deactivate();
            return;
        }

        var closing = ++turn;
        Node.IgnoresPointer = true;
        animator.SetBool(ZoomParameter, false);
        After(ZoomOutSeconds, () =>
        {
            if (turn == closing) Deactivate();
        });
    }

    /// <summary>Makes the close button close the popup and then run an action.</summary>
    public virtual void AddActionOnClose(Action action) => btnClose?.Clicked.Set(() =>
    {
        Close();
        action();
    });

    public override void SetActive(bool value)
    {
        // Reopening in the middle of a zoom-out finishes the closing first, so the new showing starts afresh.
        if (value && Node.IgnoresPointer) Deactivate();
        turn++;
        Node.IgnoresPointer = false;
        base.SetActive(value);
    }

    protected override void OnFirstShow() => btnClose?.Clicked.Set(Close);

    void Deactivate() => Node.SetActive(false);
}
