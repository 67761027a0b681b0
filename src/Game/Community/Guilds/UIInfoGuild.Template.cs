/*
 * Lays out the guild home: a header with the crest, name, level and points gauge, then two tabs
 * over their widgets, and a row of three buttons at the foot. ShowGuild fills the views that Build
 * assigns, and ShowTab switches between the two widgets.
 */
using TamHe.Game.Community.Guilds.Members;

namespace TamHe.Game.Community.Guilds;

[Template("Prefabs/Guilds/")]
sealed partial class UIInfoGuild
{
    TabBar tfMenu = null!;
    MemberGuilds memberGuilds = null!;
    DuyetThanhVienGuild duyetThanhVienGuild = null!;
    Image crest = null!, fillSliderExp = null!;
    Label txtInfo = null!, txtLvGuild = null!, txtExpGuild = null!;

    protected override View Build()
    {
        // One view with two holders: the tab's button displays it, and DuyetThanhVienGuild shows
        // or hides it. It therefore has to exist before both.
        var newRequest = Icon(ArtNames.Ui.Icons.Dot, 48).Pin(Anchor.TopRight, 6, 10).Named("objIconNewMember").Pulsing(0.2f).Hidden();
        // The captions must stay in the order of MembersTab = 0 and RequestsTab = 1, which index
        // the bar and are compared in ShowTab.
        tfMenu = SwitchingTabs(ShowTab, "Thành viên", "Xin gia nhập");
        tfMenu[RequestsTab].Holding(newRequest);
        // The requests widget starts hidden, in step with the members tab that OnShown selects.
        return Sheet("Bang hội",
            Header(),
            tfMenu,
            memberGuilds = Make<MemberGuilds>().Growing(),
            duyetThanhVienGuild = Make(new DuyetThanhVienGuild(newRequest)).Growing().Hidden(),
            Row(
                Affair("Cống hiến", ArtNames.Guild.Ranks.Offering, ClickCongHien, Tone.Jade),
                Affair("Cửa hàng", ArtNames.Account.Icons.Shop, ClickShopGuild, Tone.Gold),
                Affair("Cài đặt", ArtNames.Account.Icons.Settings, ClickSettingGuild, Tone.Lacquer)).Spaced(10));
    }

    /// <summary>
    /// Three buttons of 292 with two gaps of 10 come to 896, the width of the header.
    /// </summary>
    static Button Affair(string name, string icon, Action onClick, Tone tone) =>
        Button(name, onClick, tone).Wide(292).Set(button =>
        {
            button.Caption!.Fill(92, 4, 18, 16).FontSize = 34;
            button.Face!.Holding(Icon(icon, 66).Pin(Anchor.Left, 18, 6));
        });

    Node Header() =>
        Group(
            Picture(ArtNames.Guild.Hall).Pin(Anchor.Top),
            Picture(ArtNames.Ui.Kit.Plaque).High(176).Across(Anchor.Bottom).Holding(
                crest = Icon(200).Pin(Anchor.BottomLeft, 14, 12).Bobbing(6, 3),
                txtInfo = Caption().Aligned(Anchor.TopLeft).OneLine().Sized(640, 170).Pin(Anchor.TopLeft, 222, -22),
                txtLvGuild = Caption(size: 36).Tinted(Theme.Gold).Left().OneLine().Sized(160, 52).Pin(Anchor.BottomLeft, 222, 28),
                Gauge(52, fillSliderExp = Filling(Theme.Jade), txtExpGuild = Caption(size: 34))
                    .Wide(476).Pin(Anchor.BottomRight, -32, 28))).Sized(896, 464);
}
