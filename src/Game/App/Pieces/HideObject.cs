namespace TamHe.Game.App.Pieces;

/// <summary>Lets a clip or a button hide its node.</summary>
sealed class HideObject : Component
{
    public void Hide() => SetActive(false);
}
