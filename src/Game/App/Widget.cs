namespace TamHe.Game.App;

/// <summary>The base of screens, cells and whatever else talks to the server: the things they all do, written once.</summary>
abstract class Widget : Component
{
    bool submitting;

    /// <summary>
    /// Runs requests and says whether they got through. A failure is logged, and shows the server's message unless there is a
    /// handler, such as <see cref="Silently"/> or <see cref="Otherwise"/>.
    /// </summary>
    protected static async Task<bool> Attempt(Func<Task> work, Action<RequestException>? onFailure = null)
    {
        try
        {
            await work();
            return true;
        }
        catch (RequestException error)
        {
            Log.Error(error.Message);
            (onFailure ?? PopupManager.instance.ShowReqExMessage)(error);
            return false;
        }
    }

    /// <summary>As <see cref="Attempt"/>, under the busy overlay.</summary>
    protected static async Task<bool> Load(Func<Task> work, Action<RequestException>? onFailure = null)
    {
        using var busy = Spinner.Hold();
        return await Attempt(work, onFailure);
    }

    /// <summary>Attempts something that spends, creates or deletes, and ignores further presses until it ends.</summary>
    protected async Task<bool> Submit(Func<Task> work, Action<RequestException>? onFailure = null, bool overlay = true)
    {
        if (submitting) return false;
        submitting = true;
        try
        {
            return await (overlay ? Load(work, onFailure) : Attempt(work, onFailure));
        }
        finally
        {
            submitting = false;
        }
    }

    /// <summary>
    /// Fills this from the server: shows the reply, unless a later fill of the series has overtaken it or this has been
    /// hidden since, when neither the reply nor a failure is shown. Says whether the reply was shown.
    /// </summary>
    protected Task<bool> Fill<T>(
        Latest series, Func<Task<T>> request, Action<T> show, Action<RequestException>? failed = null, bool overlay = false) =>
        Fill(series.Begin(this), request, show, failed, overlay);

    /// <summary>
    /// As the other, for a reply that only <paramref name="wanted"/> can overtake: <see cref="Component.WhileShown"/>, or a
    /// round of a series that several requests fill together.
    /// </summary>
    protected static async Task<bool> Fill<T>(
        CancellationToken wanted, Func<Task<T>> request, Action<T> show, Action<RequestException>? failed = null,
        bool overlay = false)
    {
        T reply;
        try
        {
            using var busy = overlay ? Spinner.Hold() : null;
            reply = await request();
        }
        catch (RequestException error) when (!wanted.IsCancellationRequested)
        {
            Log.Error(error.Message);
            (failed ?? PopupManager.instance.ShowReqExMessage)(error);
            return false;
        }
        catch (RequestException)
        {
            return false;
        }
        if (wanted.IsCancellationRequested) return false;
        show(reply);
        return true;
    }

    /// <summary>A failure handler that tells the player nothing.</summary>
    protected static Action<RequestException> Silently { get; } = _ => { };

    /// <summary>A failure handler: a sentence of the screen's own for a bad reply, else the server's message.</summary>
    protected static Action<RequestException> Otherwise(string sentence) => error =>
    {
        if (error is BadReplyException) Notice.Show(sentence);
        else PopupManager.instance.ShowReqExMessage(error);
    };

    /// <summary>Handles a socket event's payload on the main thread, until this is hidden.</summary>
    protected void Listen(string eventName, Action<Json> handler) => SocketManager.On(eventName, handler, WhileShown);

    /// <summary>Runs an action when this is next hidden: the place to undo a subscription made while showing.</summary>
    protected void WhenHidden(Action undo) => WhileShown.Register(undo);
}
