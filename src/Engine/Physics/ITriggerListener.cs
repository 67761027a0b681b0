namespace TamHe.Engine.Physics;

/// <summary>Hears of trigger contacts of the colliders on its own node. A collider that is hidden leaves its contacts.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
