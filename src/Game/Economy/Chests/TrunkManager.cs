namespace TamHe.Game.Economy.Chests;

/// <summary>The main screen's chest bar. Every child of its node is a chest button.</summary>
sealed class TrunkManager : Widget
{
    readonly Latest listing = new();

    /// <summary>Null while there is no main screen.</summary>
    public static TrunkManager? instance { get => instanceSlot.Value?.IfAlive(); private set => instanceSlot.Value = value; }
    static readonly StageLocal<TrunkManager?> instanceSlot = new();

    public void ResetUITrunk()
    {
        Node.HideChildren();
        GetListTrunk().Forget();
    }

    protected override View Build() => Column().Spaced(10);

    protected override void OnCreate() => instance = this;

    protected override void OnShown() => ResetUITrunk();

    Task GetListTrunk() => Fill(listing, TrunkService.List, lines => this.Refill(lines, (ButtonTrunk button, TrunkWrapper line) =>
        button.SetInfo(line.Quantity, line.Trunk.Avatar, () => OpenTrunk(line.Trunk, button).Forget())), Silently);

    Task OpenTrunk(TrunkModel trunk, ButtonTrunk btnTrunk) => Submit(async () =>
    {
        var listed = listing.Current;
        var contents = await TrunkService.Open(trunk.Trunk_id);

        // After a rebuild the button may stand for another chest.
        if (listed.IsCancellationRequested) ResetUITrunk();
        else btnTrunk.Open();
        await PlayAniTrunk(contents, trunk.Avatar);
    }, overlay: false);

    Task PlayAniTrunk(SubItem[] contents, string? avatar) => UITrunkAni.Reveal(this, contents, avatar);
}
