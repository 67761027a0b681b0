namespace TamHe.Game.App;

/// <summary>A service of the first scene. There is one of each, for as long as the game runs.</summary>
abstract class Manager<TSelf> : Component where TSelf : Manager<TSelf>
{
    public static TSelf instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<TSelf> instanceSlot = new();

    protected override void OnCreate() => instance = (TSelf)this;
}
