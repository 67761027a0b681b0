/*
 * Shows one heart, full or empty. SetOn and SetOff switch its state and sprite, while holding it
 * runs RunAni and letting go runs StopAni.
 */
namespace TamHe.Game.Account.Main;

/// <summary>One life. A full heart beats and glows while it is held.</summary>
sealed class HeartTurnItem : Component
{
    static readonly Clip beat = new Clip(0.7f, loops: true).Scale(1, 1.25f, Ease.Wave);

    readonly Animator ani = new(beat) { Enabled = false };
    Image objAni = null!, avatarHeart = null!;

    public bool IsOn { get; private set; }

    public void SetOn() => (IsOn, avatarHeart.Sprite) = (true, SpriteManager.instance.sHeartOn);

    public void SetOff()
    {
        (IsOn, avatarHeart.Sprite) = (false, SpriteManager.instance.sHeartOff);
        StopAni();
    }

    /// <summary>
    /// Both lines follow IsOn, so holding an empty heart shows nothing.
    /// </summary>
    public void RunAni()
    {
        objAni.SetActive(IsOn);
        ani.Enabled = IsOn;
    }

    public void StopAni()
    {
        objAni.SetActive(false);
        ani.Enabled = false;
        // The beat may halt anywhere between scale 1 and 1.25, so the size is put back by hand.
        Node.Scale = Vector2.One;
    }

    protected override View Build() =>
        Group(objAni = Icon(ArtNames.Ui.Kit.Glow, 110).Tinted(Theme.Health), avatarHeart = Icon(52))
            .Sized(52).With(ani).OnHold(RunAni, StopAni);

    protected override void OnShown() => objAni.SetActive(false);
}
