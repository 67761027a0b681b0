namespace TamHe.Game.World.Npc;

/// <summary>Drives the idle loops of all NPCs from one step, and sleeps while there are none.</summary>
sealed class AnimationManager : Manager<AnimationManager>
{
    readonly List<NPCAnimation> listAnimation = [];

    public void AddNPCAnimatino(NPCAnimation animation)
    {
        listAnimation.Add(animation);
        Enabled = true;
    }

    public void RemoveNPC(NPCAnimation animation)
    {
        listAnimation.Remove(animation);
        Enabled = listAnimation.Count > 0;
    }

    protected override void OnUpdate()
    {
        var now = (float)Clock.Time;
        foreach (var animation in listAnimation) animation.UpdateAnimation(now);
    }
}
