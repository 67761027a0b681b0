/*
 * Lays out the main screen: a stat bar across the top, with the lives, chests, events, online and
 * chat widgets placed around the open middle. Build calls StatBar, which calls Portrait, and
 * together they assign the fields that SetUICharacterStat later fills, so no stat may be drawn
 * before Build has run.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Community.Chat;
using TamHe.Game.Community.Events;
using TamHe.Game.Economy.Chests;
using TamHe.Game.Economy.Shop;

namespace TamHe.Game.Account.Main;

[Template("Prefabs/UI/")]
sealed partial class UIMain
{
    UIAvatarPlayer avatarIcon = null!;
    UISlider sliderHP = null!, sliderEXP = null!;
    Label txtLv = null!, txtName = null!;
    UICoin dianomdUI = null!, goldUI = null!;
    HeartTurn turn = null!;
    Button btnSetting = null!;
    MessagerHasGym hasThongBaoUpGym = null!;

    // Only the stat bar and the controls catch the pointer: everywhere else it reaches the map.
    protected override View Build() =>
        Group(
            Make<MainBackdrop>(),
            Make<TrunkManager>().Pin(Anchor.TopLeft, 24, -310),
            Make<SuKienManager>().Pin(Anchor.TopRight, -16, -420),
            Make<UIChatAll>().Across(Anchor.Bottom, Theme.BottomBarHeight + 16, 16),
            turn = Make<HeartTurn>().Pin(Anchor.TopLeft, 214, -216),
            Make<UIUserOnl>().Pin(Anchor.TopRight, -20, -222),
            StatBar().Named("StatBar"),
            btnClose = CloseButton().Pin(Anchor.TopRight, -26, -296)).Fill();

    /// <summary>
    /// The bar is 214 high, and Build starts the widgets beneath it at 216 or lower, so a change of
    /// height means moving them too. Inside, the health bar spans 80 to 126 and the experience bar
    /// 134 to 180. Both end at 606 across, clear of the coins at 648.
    /// </summary>
    Image StatBar() =>
        Picture(ArtNames.Account.Hud.Top).Snapped().High(214).Across(Anchor.Top).Blocking().Holding(
            Portrait().Pin(Anchor.TopLeft, 10, -14),
            txtName = Caption(size: 42).Left().OneLine().Sized(380, 60).Pin(Anchor.TopLeft, 232, -14),
            sliderHP = Bar(Theme.Health, 380, 46).Pin(Anchor.TopLeft, 226, -80),
            sliderEXP = Bar(Color.Hex(0xc77dff), 380, 46).Pin(Anchor.TopLeft, 226, -134),
            dianomdUI = Make(new UICoin(MoneyType.DIAMOND)).Pin(Anchor.TopLeft, 648, -28),
            goldUI = Make(new UICoin(MoneyType.GOLD)).Pin(Anchor.TopLeft, 648, -116),
            btnSetting = IconButton(ArtNames.Account.Icons.Settings, ClickSetting, 112).Pin(Anchor.TopRight, -10, -46));

    /// <summary>
    /// The frame, level plaque and stat-point marker come after the clipped avatar, so they lie
    /// over it and are not cut off by its group. All of it sits inside one button, so a press on
    /// the marker opens the profile as well.
    /// </summary>
    Button Portrait() =>
        Pressable(
            Picture(ArtNames.Account.Hud.Portrait).Holding(
                Group(avatarIcon = Make<UIAvatarPlayer>().Flattened().At(0, -24)).Fill(14).Clipped(),
                Picture(ArtNames.Account.Hud.Frame),
                Picture(ArtNames.Ui.Kit.Plaque).Sized(150, 64).Pin(Anchor.Bottom, 0, -34)
                    .Holding(txtLv = Caption().OneLine().Fill(14, 0, 14, 2)),
                hasThongBaoUpGym = Make<MessagerHasGym>().Pin(Anchor.TopRight, 6, 6)),
            ClickAvatar);
}
