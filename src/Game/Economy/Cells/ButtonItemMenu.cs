namespace TamHe.Game.Economy.Cells;

/// <summary>One tab. Which tab is current, and what that shows, is up to its screen.</summary>
sealed class ButtonItemMenu(string name) : Component
{
    static readonly Color colorClick = Color.White, colorUnClick = Theme.Cream;

    Button btnClick = null!;

    public void ChangeUI_Click() => ChangeUI(chosen: true, colorClick);

    public void ChangeUI_UnClick() => ChangeUI(chosen: false, colorUnClick);

    public void AddAction(Action action) => btnClick.Clicked.Set(action);

    /// <summary>Does what a tap does.</summary>
    public void RunActionInvoke() => btnClick.Clicked.Raise();

    protected override View Build() => btnClick = Tab(name);

    void ChangeUI(bool chosen, Color label)
    {
        btnClick.SetChosen(chosen);
        btnClick.Caption!.Color = label;
    }
}
