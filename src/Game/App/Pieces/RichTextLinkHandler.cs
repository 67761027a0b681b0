namespace TamHe.Game.App.Pieces;

/// <summary>Opens the link that is tapped in the label on its node.</summary>
sealed class RichTextLinkHandler : Component, IClickTarget
{
    public void OnClick(Pointer pointer)
    {
        if (Get<Label>().LinkAt(pointer.In(this)) is not { } link) return;
        Log.Info(link);
        Notice.OpenLink(link);
    }
}
