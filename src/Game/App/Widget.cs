namespace TamHe.Game.App;

/// <summary>The base of screens, cells and whatever else talks to the server: the things they all do, written once.</summary>
abstract class Widget : Component
{
    bool submitting;

    /// <summary>
    /// Runs something that spends, creates or deletes: as <see cref="Load"/>, and ignoring further presses until it ends.
    /// </summary>
    protected Task<bool> Submit(Func<Task> work, Action<Exception>? onFailure = null) => Alone(() => Load(work, onFailure));

    /// <summary>As <see cref="Submit"/>, without the busy overlay.</summary>
    protected Task<bool> SubmitQuietly(Func<Task> work, Action<Exception>? onFailure = null) =>
        Alone(() => Attempt(work, onFailure));

    /// <summary>As <see cref="Attempt"/>, under the busy overlay.</summary>
    protected static async Task<bool> Load(Func<Task> work, Action<Exception>? onFailure = null)
    {
        using var busy = Spinner.Hold();
        return await Attempt(work, onFailure);
    }

    /// <summary>
    /// Runs requests and says whether they got through. A failure shows the server's message, unless it is handled.
    /// </summary>
    protected static async Task<bool> Attempt(Func<Task> work, Action<Exception>? onFailure = null)
    {
        try
        {
            await work();
            return true;
        }
        catch (Exception error) when (error is RequestException or BadReplyException)
        {
            Log.Error(error.Message);
            if (onFailure is not null) onFailure(error);
            else if (error is RequestException refusal) PopupManager.instance.ShowReqExMessage(refusal);
            else Notice.Show(error.Message);
            return false;
        }
    }

    /// <summary>A failure handler: a sentence of the screen's own for an unreadable reply, else the server's message.</summary>
    protected static Action<Exception> Otherwise(string sentence) => error =>
    {
        if (error is RequestException { StatusCode: not (>= 200 and < 300) } refusal)
            PopupManager.instance.ShowReqExMessage(refusal);
        else Notice.Show(sentence);
    };

    /// <summary>A failure handler: the server's message for a failed request, and nothing for an incomplete reply.</summary>
    protected static void RefusalsOnly(Exception error) => PopupManager.instance.ShowReqExMessage(error as RequestException);

    /// <summary>Handles a socket event's payload on the main thread, until this is hidden.</summary>
    protected void Listen(string eventName, Action<Json> handler) => SocketManager.On(eventName, handler, WhileShown);

    /// <summary>Runs an action when this is next hidden: the place to undo a subscription made while showing.</summary>
    protected void WhenHidden(Action undo) => WhileShown.Register(undo);

    async Task<bool> Alone(Func<Task<bool>> submission)
    {
        if (submitting) return false;
        submitting = true;
        try
        {
            return await submission();
        }
        finally
        {
            submitting = false;
        }
    }
}
