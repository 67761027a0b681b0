namespace TamHe.Game.Battle.Support;

/// <summary>A support item's cell that tells a tap from a long press.</summary>
[Template("Prefabs/InAttack/")]
sealed class ItemKhoBuffMatch : Component, IPressTarget
{
    // A hair under 0.3, which a sum of frame times may miss by a rounding error.
    const double LongPressSeconds = 0.2999;

    Image avatar = null!;
    Label txtSL = null!;
    Action? actionClick, actionLongClick;
    double timeClick;

    public void SetInfo(string? idimgae, int soluong) =>
        (avatar.Sprite, txtSL.Text) = (SpriteManager.instance.GetSprite(idimgae), soluong.ToString());

    public void AddActionClick(Action action) => actionClick = action;

    public void AddActionLongClick(Action action) => actionLongClick = action;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void OnPress(Pointer pointer) => timeClick = Clock.Time;

    public void OnRelease(Pointer pointer) =>
        (Clock.Time - timeClick < LongPressSeconds ? actionClick : actionLongClick)?.Invoke();

    protected override View Build() => SupportTile.Make(out avatar, out txtSL);
}
