namespace TamHe.Game.App.Kit;

/// <summary>Something that shows more for as long as it is held pressed.</summary>
sealed class Holdable(Action press, Action release) : Component, IPressTarget
{
    bool held;

    public void OnPress(Pointer pointer)
    {
        held = true;
        press();
    }

    public void OnRelease(Pointer pointer) => LetGo();

    protected override void OnHidden() => LetGo();

    void LetGo()
    {
        if (!held) return;
        held = false;
        release();
    }
}
