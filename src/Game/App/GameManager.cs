namespace TamHe.Game.App;

/// <summary>Applies the frame settings, and knows the version and the currency icons.</summary>
sealed class GameManager : Manager<GameManager>
{
    public static string ConvertMoneyTypeToString(MoneyType type) => type switch
    {
        MoneyType.DIAMOND => "<sprite name=DIAMOND>",
        MoneyType.GOLD => "<sprite name=GOLD>",
        _ => "<sprite name=VND>",
    };

    /// <summary>Empty for a name that is no currency.</summary>
    public static string ConvertMoneyTypeToString(string? name) =>
        !Enum.TryParse(name, ignoreCase: true, out MoneyType type) ? ""
        : type is MoneyType.DIAMOND or MoneyType.GOLD ? ConvertMoneyTypeToString(type)
        : "<sprite name=VND>  ";

    // Rarity as a colour tag, for text that names an item; the cells show rarity by their frame.
    public static string ConvertRateToColor(int rate) => (ItemRate)rate switch
    {
        ItemRate.EPIC => "<color=purple>",
        ItemRate.LEGENDARY => "<color=orange>",
        ItemRate.ULTIMATE => "<color=red>",
        _ => "<color=green>",
    };

    protected override void OnFirstShow()
    {
        var device = Device.Current;
        device.VerticalSyncCount = 0;
        device.TargetFrameRate = GameSettings.FRAME_RATE;
        device.KeepsScreenAwake = true;
    }

    public static class AppVersion
    {
        public static string Get() => Assets.ReadText("app_version.txt")?.Trim() ?? "1.0.0+unknown";

        /// <summary>The version without its build.</summary>
        public static string GetVersionCode() => Get().Split('+') is [var version, _, ..] ? version : "1.0.0";
    }
}
