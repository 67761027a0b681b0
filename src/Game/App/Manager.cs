namespace TamHe.Game.App;

/// <summary>A service of the first scene. There is one of each, for as long as the game runs.</summary>
abstract class Manager<TSelf> : Component where TSelf : Manager<TSelf>
{
    public static TSelf instance { get; private set; } = null!;

    protected override void OnCreate() => instance = (TSelf)this;
}
