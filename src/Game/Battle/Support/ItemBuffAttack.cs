namespace TamHe.Game.Battle.Support;

/// <summary>A cell of the in-match bag.</summary>
sealed class ItemBuffAttack : Component
{
    Image avatar = null!;
    Button btnClick = null!;
    Label txtSL = null!;

    public void SetInfo(string? iconAvatar, int soluong, Action action)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconAvatar);
        txtSL.Text = soluong.ToString();
        btnClick.Clicked.Set(action);
        Node.Name = iconAvatar ?? nameof(ItemBuffAttack);
    }

    public void SetNumber(int soluong)
    {
        txtSL.Text = soluong.ToString();
        if (soluong == 0) Hide();
    }

    // Only the face comes and goes. A cell that hid whole would be idle in the pool while the bag still holds it.
    public void Show() => btnClick.SetActive(true);

    public void Hide() => btnClick.SetActive(false);

    protected override View Build() =>
        Row(btnClick = Pressable(Group(SupportTile.Make(out avatar, out txtSL).Sized(160)).Sized(176, 160)));
}
