namespace TamHe.Game.App.Kit;

/// <summary>A row of tabs, one of them chosen.</summary>
sealed class TabBar(string[] names, Action<int> onChosen) : Component
{
    Button[] tabs = [];

    /// <summary>Setting it only changes the look.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < tabs.Length; i++) tabs[i].SetChosen(i == value);
        }
    }

    /// <summary>Does what a press on the tab does.</summary>
    public void Choose(int index) => onChosen(Chosen = index);

    protected override View Build()
    {
        tabs = [.. names.Select((name, i) => Tab(name, () => Choose(i)))];
        Chosen = 0;
        return Row(tabs).Spaced(8);
    }
}
