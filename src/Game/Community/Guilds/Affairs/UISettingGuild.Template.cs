/*
 * Lays out the guild dialog: a plaque for the chosen level's bonuses, the list of levels, the
 * required power and the leave button.
 */
namespace TamHe.Game.Community.Guilds.Affairs;

[Template("Prefabs/Guilds/")]
sealed partial class UISettingGuild
{
    /// <summary>
    /// The bonus text stays empty until a level is chosen, by a press or by the first load.
    /// </summary>
    Label txtTitle = null!, textInfoGuildLevel = null!;
    View groupSetting = null!;
    TextField inputLucChien = null!;
    ListView scrollReward = null!;
    Button btnLeave = null!;

    /// <summary>
    /// The power group and the leave button are both built here, and SetInfo then shows just one of
    /// them.
    /// </summary>
    protected override View Build() =>
        Dialog(txtTitle = Heading(),
            Picture(ArtNames.Ui.Kit.Plaque).High(400).Stretched().Holding(
                Icon(ArtNames.Ui.Kit.Rays, 300).Tinted(Theme.Gold).Faded(0.5f).At(-230, 0).Spinning(10),
                Icon(ArtNames.Account.Icons.Guild, 210).At(-230, 0),
                textInfoGuildLevel = Caption(size: 34).Left().OneLine().Fill(360, 16, 30, 16)),
            scrollReward = List("Chưa có thông tin cấp bang hội").Tall(570),
            groupSetting = Column(
                Title("Lực chiến tối thiểu để gia nhập", 36).Left(),
                inputLucChien = Field("0", TextContent.Decimal).Set(field => field.MaxLength = 9)).Spaced(6),
            btnLeave = Button("Rời bang", OnClickLeaveGuild, Tone.Cinnabar));
}
