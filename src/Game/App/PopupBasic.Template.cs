namespace TamHe.Game.App;

abstract partial class PopupBasic
{
    /// <summary>A paper dialog as tall as its content, with a close button, over a veil that blocks what is behind.</summary>
    protected Node Dialog(string title, params View?[] content) => Dialog(Heading(title), content);

    protected Node Dialog(Label title, params View?[] content) =>
        Veiled(Paper(title, btnClose = CloseButton(), content).Wide(920).At(0, 0));

    /// <summary>A dialog that fills the screen down to the bottom bar. Let one child grow to take up the height.</summary>
    protected Node Sheet(string title, params View?[] content) => Sheet(Heading(title), content);

    protected Node Sheet(Label title, params View?[] content) =>
        Veiled(Paper(title, btnClose = CloseButton(), content).Fill(36, 130, 36, Theme.BottomBarHeight + 20));
}
