/*
 * Shows one support item as a tile that can be picked and unpicked. SetInfo fills it and clears
 * any earlier pick. A tap only runs the action given to AddAction, so it is up to that action to
 * call Click or UnClick; both go through SetPicked, which keeps the flag and the look in step.
 */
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

    static Sprite sClick => Art.Get(ArtNames.Ui.Kit.CardChosen);
    static Sprite sUnClick => Art.Get(ArtNames.Ui.Kit.Card);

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
            .Holding(objCheckClicked = Icon(ArtNames.Ui.Kit.Knob, 64).Pin(Anchor.BottomRight, 6, -6)
                .Holding(Icon(ArtNames.Ui.Icons.Check, 54))));

    void SetPicked(bool picked)
    {
        IsClicked = picked;
        imgBG.Sprite = picked ? sClick : sUnClick;
        objCheckClicked.SetActive(picked);
        // The check mark sits in the same bottom right corner as the count, so only one of them is
        // shown at a time.
        txtSoLuong.SetActive(!picked);
    }
}
