/*
 * Draws a row of hearts and counts down to the next life. SetInfo lights the hearts and, below the
 * maximum, registers SetTimeCountDown as a one-second tick. When the time runs out, the tick stops
 * itself and has UIMain reload the character, which leads back to SetInfo with fresh numbers.
 */
namespace TamHe.Game.Account.Main;

/// <summary>The lives, and the time until the next one.</summary>
sealed class HeartTurn : Component
{
    // The server's clock may lag; a reload that came early would find the life still missing.
    static readonly TimeSpan margin = TimeSpan.FromSeconds(10);

    HeartTurnItem[] listHeart = [];
    View objTimeAddHeart = null!;
    Label txtTimeAddHeart = null!;
    TimeSpan timeSpan;

    public void SetInfo(int turn, string? timeAddHeart)
    {
        // With turn at 2, hearts 0 and 1 light up and the rest go dark.
        foreach (var (index, heart) in listHeart.Index())
            if (index < turn) heart.SetOn();
            else heart.SetOff();

        if (turn >= GameSettings.MaxResurrectionTimes)
        {
            Log.Info("full mang");
            Stop();
            return;
        }

        // A life due in 50 seconds counts down from 60. Without a readable date, timeSpan keeps
        // its value.
        if (timeAddHeart.ToDateTime() is { } due) timeSpan = due - Clock.Now + margin;
        txtTimeAddHeart.Text = timeSpan.ToMM_ss();
        // Removed before it is added, so that repeated calls leave a single registration.
        TimemerManager.instance.RemoveAction(SetTimeCountDown);
        // A reload may finish after OnDestroy has run its Stop, and nothing would then remove the
        // tick.
        if (!IsDestroyed) TimemerManager.instance.AddAction(SetTimeCountDown);
        SetObjTimeAddHeart(true);
    }

    public void SetObjTimeAddHeart(bool isActive) => objTimeAddHeart.SetActive(isActive);

    protected override View Build()
    {
        listHeart = [.. Enumerable.Range(0, GameSettings.MaxResurrectionTimes).Select(_ => Make<HeartTurnItem>())];
        objTimeAddHeart =
            Row(Space(4), Icon(ArtNames.Ui.Icons.Clock, 44), txtTimeAddHeart = Caption(size: 34).OneLine().Wide(104)).Spaced(4);
        return Row([.. listHeart, objTimeAddHeart]).Spaced(2).Padded(18, 6)
            .With(new Image { Sprite = Art.Get(ArtNames.Ui.Kit.Bar) }).Flattened();
    }

    protected override void OnDestroy() => Stop();

    void SetTimeCountDown()
    {
        timeSpan -= TimemerManager.OneSecond;
        txtTimeAddHeart.Text = timeSpan.ToMM_ss();
        if (timeSpan > TimeSpan.Zero) return;

        Log.Info("stop SetTimeCountDown");
        // Stops before the reload, since the SetInfo that follows may start the next countdown.
        Stop();
        UIMain.instance.ResetCharacterStat().Forget();
    }

    void Stop()
    {
        timeSpan = TimeSpan.Zero;
        TimemerManager.instance.RemoveAction(SetTimeCountDown);
        SetObjTimeAddHeart(false);
    }
}
