namespace TamHe.Game.Account.Figures;

/// <summary>
/// Owns the fighters that screens borrow. A borrower names the view that its figures are drawn just <c>over</c>, so that
/// whatever opens later covers them; without one they are drawn over every screen.
/// </summary>
sealed partial class UIObjNhanVatManager : Manager<UIObjNhanVatManager>
{
    const string SpeakerKey = "PlayerUI";

    /// <summary>Shows the player's figure on the screen that holds a view, with its feet 300 pixels above that view.</summary>
    public void SetActiveAvatar(bool value, View? refObject)
    {
        if (refObject is not null)
        {
            // The overlay lies on the canvas, which the camera does not move.
            var y = refObject.Node.WorldPosition.Y + Stage.CanvasSize.Y / Device.Current.ScreenSize.Y * 3;
            player.Node.WorldPosition = player.Node.WorldPosition with { Y = y };
        }
        Lend(player, value, refObject?.FindAbove<PopupBasic>() ?? refObject);
    }

    public void SetActiveInAttack(bool value, View? over = null) => Lend(objInAttack, value, over);

    public void SetActiveBeginAttack(bool value, View? over = null) => Lend(objBeginAttack, value, over);

    public void SetActivePlayerOther(bool value, View? over = null) => Lend(playerOther, value, over);

    /// <summary>Lends the speakers' anchors, with all that is put under them.</summary>
    public void DrawSpeakersOver(View? over) => speakers.DrawOver(over);

    public PlayerUI CreatePlayerUI(View tfParent)
    {
        var speaker = PoolManager.instance.CreateObj(SpeakerKey, objItemInstall, tfParent);
        speaker.Position = Vector2.Zero;
        return speaker.Get<PlayerUI>();
    }

    public void HiddenAvatar()
    {
        Log.Info(SpeakerKey);
        PoolManager.instance.Hide(SpeakerKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetActiveAvatar(false, null);
        SetActiveInAttack(false);
        SetActiveBeginAttack(false);
        SetActivePlayerOther(false);
    }

    static void Lend(View figures, bool shown, View? over)
    {
        if (over is not null || !shown) figures.Node.DrawOver(shown ? over : null);
        figures.SetActive(shown);
    }
}
