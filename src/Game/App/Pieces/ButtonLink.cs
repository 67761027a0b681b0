namespace TamHe.Game.App.Pieces;

/// <summary>Makes the button on its node open a web page.</summary>
sealed class ButtonLink(string link) : Component
{
    protected override void OnCreate() => Get<Button>().Clicked.Set(() => Notice.OpenLink(link));
}
