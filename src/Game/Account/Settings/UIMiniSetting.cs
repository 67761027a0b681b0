namespace TamHe.Game.Account.Settings;

/// <summary>A small menu that only leads to the settings.</summary>
[Template("Prefabs/UI/Setting/")]
sealed class UIMiniSetting : PopupBasic
{
    public void ClickSetting()
    {
        Close();
        PopupManager.Open<UISetting>();
    }

    protected override View Build() => Dialog("Tùy chọn", Button("Cài đặt", ClickSetting, Tone.Gold));
}
