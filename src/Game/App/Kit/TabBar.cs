namespace TamHe.Game.App.Kit;

/// <summary>
/// A row of tabs. The first starts out chosen. A press on the chosen tab is reported too, unless the bar is made to
/// ignore it, and is then not reported even when made from code.
/// </summary>
sealed class TabBar(string[] names, Action<int> onChosen, bool repeats) : Component
{
    readonly ButtonItemMenu[] btnMenus = [.. names.Select(name => Make(new ButtonItemMenu(name)))];

    int chosen = repeats ? 0 : -1;

    public ButtonItemMenu this[int index] => btnMenus[index];

    protected override View Build()
    {
        foreach (var (index, tab) in btnMenus.Index()) AddActionButtonMenu(tab, index);
        btnMenus[0].ChangeUI_Click();
        return Row(btnMenus).Spaced(8);
    }

    void AddActionButtonMenu(ButtonItemMenu tab, int index) => tab.AddAction(() =>
    {
        if (index == chosen && !repeats) return;
        foreach (var other in btnMenus) other.ChangeUI_UnClick();
        tab.ChangeUI_Click();
        chosen = index;
        onChosen(index);
    });
}
