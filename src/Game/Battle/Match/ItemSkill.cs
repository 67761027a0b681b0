/*
 * Shows a skill's icon and mana cost, or a lock when the character lacks it, and passes clicks to
 * the action given by AddAction. The chosen frame and the usable state are set separately from
 * outside; the button does not choose itself when clicked.
 */
namespace TamHe.Game.Battle.Match;

/// <summary>One button of the skill bar.</summary>
sealed class ItemSkill : Component
{
    View objKhungChon = null!;
    Image avatar = null!;
    Button btnClick = null!;
    Label txInfo = null!;

    /// <param name="level">Null for a skill that the character lacks.</param>
    public void SetInfo(LevelSkillInfo? level)
    {
        Log.Info(level?.Avatar);
        avatar.Sprite = level is null ? SpriteManager.instance.sLock : SpriteManager.instance.GetSkill(level.Avatar);
        txInfo.Text = level?.Stat.Mana_usage.ToString();
        // A button given a new skill starts without the chosen frame. Whether it can be pressed is
        // left as it was, so SetEnabled has to follow where that changes.
        UnClick();
    }

    public void AddAction(Action action) => btnClick.Clicked.Set(action);

    public void SetEnabled(bool usable)
    {
        btnClick.Interactable = usable;
        avatar.Color = usable ? Color.White : new(0.5f, 0.5f, 0.5f);
    }

    public void Click() => objKhungChon.SetActive(true);

    public void UnClick() => objKhungChon.SetActive(false);

    protected override View Build() =>
        btnClick = Pressable(Picture(ArtNames.Battle.Hud.Socket).Holding(avatar = Icon(118)))
            // The icon dims by itself; the socket stays solid.
            .Set(button => button.StateChanged += _ => button.Face!.Node.Opacity = 1)
            .Holding(
                objKhungChon = Picture(ArtNames.Ui.Kit.Chosen).Fill(-8),
                txInfo = Caption(size: 36).Tinted(Color.Hex(0x9fe6ff)).Pin(Anchor.BottomRight, -2, -8));
}
