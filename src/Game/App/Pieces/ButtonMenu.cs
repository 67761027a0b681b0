namespace TamHe.Game.App.Pieces;

/// <summary>A menu button with an item's icon, which grows while it is the chosen one.</summary>
sealed class ButtonMenu : Component
{
    static readonly Vector2 rectDefaut = new(220, 92);

    Label txtInfo = null!;
    Image imgAvatar = null!, imaBG = null!;
    Button btnClick = null!;
    Action? actionClick;

    /// <summary>The kinds of item that the button stands for.</summary>
    public IReadOnlyList<ITEM_TYPE_ENUM> type { get; init; } = [];

    /// <summary>An icon to start with.</summary>
    public Sprite? iconAvatar { get; init; }

    public void SetInfo(string info, string? spriteId, Action action)
    {
        SetName(info);
        imgAvatar.SetActive(!string.IsNullOrEmpty(spriteId));
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(spriteId);
        btnClick.Clicked.Set(actionClick = action);
    }

    public void SetName(string name) => txtInfo.Text = name;

    public void Click()
    {
        actionClick?.Invoke();
        Node.Size = rectDefaut + new Vector2(0, 30);
    }

    public void UnClick() => Node.Size = rectDefaut;

    protected override View Build() =>
        btnClick = Pressable(imaBG = Picture(ArtNames.Ui.Kit.Tab).Sized(rectDefaut.X, rectDefaut.Y).Holding(
            Row(
                imgAvatar = Icon(60).Set(icon => icon.Sprite = iconAvatar).Set(icon => icon.SetActive(iconAvatar is not null)),
                txtInfo = Caption(size: 34).OneLine()).Spaced(8).Fill(12)));
}
