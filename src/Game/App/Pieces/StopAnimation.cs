namespace TamHe.Game.App.Pieces;

/// <summary>Lets a clip freeze the animator on its node until the next showing.</summary>
sealed class StopAnimation : Component
{
    /// <summary>Despite its name, it switches the animator off.</summary>
    public void EnableAnimation() => Get<Animator>().Enabled = false;

    protected override void OnShown() => Get<Animator>().Enabled = true;
}
