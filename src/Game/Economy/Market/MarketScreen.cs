using TamHe.Game.Account.Main;
using TamHe.Game.Economy.Shop;
using TamHe.Game.World;

namespace TamHe.Game.Economy.Market;

/// <summary>A screen of the market: it takes the bottom bar's place, shows the money, and lets the shop open over it.</summary>
abstract class MarketScreen : PopupBasic
{
    const int ShopSettlesMilliseconds = 100;

    Label txtMoney = null!;
    Button btnNap = null!;

    static UIButtonMain Bar => UIButtonMain.instance;

    public async Task OpenShop()
    {
        Bar.ClickShop();
        var shop = PopupManager.Registered<UIShop>()!;
        await Delay(ShopSettlesMilliseconds);
        Bar.SpecialWordSpace = true;
        if (shop.IsShown) shop.SetCallBackActionOnDisable(ReturnFrom);
        else ReturnFrom();
    }

    public override void Close()
    {
        base.Close();
        Bar.SetActive(true);
    }

    /// <summary>Reloads what a purchase in the shop may have changed.</summary>
    protected abstract void AfterShopping();

    protected override void OnShown() => Bar.SetActive(false);

    protected void ShowMoney()
    {
        txtMoney.Text = CharacterManager.money.ToStringN0();
        btnNap.Clicked.Set(ShopService.OpenTopUp);
    }

    /// <summary>The whole template: a banner with the money, the content, and a last row that ends in the shop button.</summary>
    protected Node Stall(string title, string scene, string host, View[] content, View footer) =>
        Veiled(Paper(Heading(title), btnClose = CloseButton(),
        [
            Festive.Banner(scene, Festive.Host(host), Row(
                Festive.Strip(ArtNames.Inline.VND, txtMoney = Caption(size: 38), 360),
                btnNap = Button("Nạp").Sized(160, 92)).Spaced(10)),
            .. content,
            Row(footer.Growing(), Button("Cửa hàng", OpenShop, Tone.Gold)).Stretched(),
        ]).Fill(36, 130, 36, 40));

    void ReturnFrom()
    {
        if (!IsShown) return;
        AfterShopping();
        Bar.SetActive(false);
        // Some of the bar's buttons leave the world's camera even when they open nothing.
        WorldSpaceManager.ResumeCamera();
    }
}
