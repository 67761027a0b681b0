namespace TamHe.Game.Economy.Shop;

/// <summary>A currency counter, with a button to get more.</summary>
sealed class UICoin(MoneyType currency) : Component
{
    const float ButtonRoom = 48, Margin = 16;

    Label txtValue = null!;
    Button btnAdd = null!;

    public bool IsShowButtonAdd { get; private set; } = true;

    public void SetInfo(int value) => txtValue.Text = value.ToStringN0();

    // Every balance that has an add button shows it, so none hides it yet.
    public void ShowButtonAdd(bool shown)
    {
        IsShowButtonAdd = shown;
        btnAdd.SetActive(shown);
        txtValue.Node.OffsetMax = txtValue.Node.OffsetMax with { X = shown ? -ButtonRoom : -Margin };
    }

    /// <summary>Replaces what the add button does.</summary>
    public void ClickButtonAdd(Action action) => btnAdd.Clicked.Set(action);

    protected override View Build() =>
        Picture(ArtNames.Ui.Kit.Bar).Sized(280, 60).Holding(
            Icon(currency switch { MoneyType.GOLD => ArtNames.Inline.GOLD, MoneyType.DIAMOND => ArtNames.Inline.DIAMOND, _ => ArtNames.Inline.VND }, 72).Pin(Anchor.Left, -14),
            txtValue = Caption("0", 34).OneLine().Fill(62, 0, ButtonRoom, 2),
            btnAdd = Pressable(Group(Icon(ArtNames.Ui.Icons.Plus, 62)).Sized(88), OpenShop).Pin(Anchor.Right, 26)).Flattened();

    static void OpenShop() => PopupManager.Open<UIShop>();
}
