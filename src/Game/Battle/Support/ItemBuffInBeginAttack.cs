namespace TamHe.Game.Battle.Support;

/// <summary>A support item that can be picked before a match.</summary>
sealed class ItemBuffInBeginAttack : Component
{
    Image imgBG = null!, imgAvatar = null!;
    Label txtSoLuong = null!;
    Button btnClick = null!;
    View objCheckClicked = null!;

    public bool IsClicked { get; private set; }
    public string? IDItem { get; private set; }

    static Sprite sClick => Art.Get("ui/kit/card-chosen");
    static Sprite sUnClick => Art.Get("ui/kit/card");

    public void SetInfo(string? id, string? avatar, int soluong)
    {
        IDItem = id;
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(avatar);
        txtSoLuong.Text = soluong.ToString();
        UnClick();
        SetActive(true);
    }

    public void Click() => SetPicked(true);

    public void UnClick() => SetPicked(false);

    public void AddAction(Action action) => btnClick.Clicked.Set(action);

    protected override View Build() =>
        btnClick = Pressable(imgBG = SupportTile.Make(out imgAvatar, out txtSoLuong)
            .Holding(objCheckClicked = Icon("ui/kit/knob", 64).Pin(Anchor.BottomRight, 6, -6)
                .Holding(Icon("ui/icons/check", 54))));

    void SetPicked(bool picked)
    {
        IsClicked = picked;
        imgBG.Sprite = picked ? sClick : sUnClick;
        objCheckClicked.SetActive(picked);
        txtSoLuong.SetActive(!picked);
    }
}
