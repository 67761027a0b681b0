namespace TamHe.Game.App.Kit;

/// <summary>A row of tabs. The first starts out chosen, and every press is reported, also one on the chosen tab.</summary>
sealed class TabBar(string[] names, Action<int> onChosen) : Component
{
    readonly ButtonItemMenu[] btnMenus = [.. names.Select(name => Make(new ButtonItemMenu(name)))];

    public ButtonItemMenu this[int index] => btnMenus[index];

    protected override View Build()
    {
        foreach (var (index, tab) in btnMenus.Index()) AddActionButtonMenu(tab, index);
        btnMenus[0].ChangeUI_Click();
        return Row(btnMenus).Spaced(8);
    }

    void AddActionButtonMenu(ButtonItemMenu tab, int index) => tab.AddAction(() =>
    {
        foreach (var other in btnMenus) other.ChangeUI_UnClick();
        tab.ChangeUI_Click();
        onChosen(index);
    });
}
