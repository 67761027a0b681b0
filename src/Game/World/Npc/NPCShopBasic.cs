using TamHe.Game.World.Avatars;

namespace TamHe.Game.World.Npc;

/// <summary>The base of the world's NPCs: a menu that is open while the own avatar stands at them.</summary>
abstract partial class NPCShopBasic : Widget, ITriggerListener
{
    /// <summary>If set, where the avatar is put as the menu opens.</summary>
    public Node? tfPointIde { get; set; }

    public virtual void OpenMenu() => objPanel?.SetActive(true);

    public virtual void CloseMenu() => objPanel?.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        if (!PlayerBodyWorlSpace.IsOwn(other, this)) return;
        if (tfPointIde is not null) other.Node.WorldPosition = tfPointIde.WorldPosition;
        OpenMenu();
    }

    public void OnTriggerExit(Collider other)
    {
        if (PlayerBodyWorlSpace.IsOwn(other, this)) CloseMenu();
    }

    protected override void OnShown() => CloseMenu();

    // A menu that is a screen of its own would otherwise outlast the room.
    protected override void OnHidden() => CloseMenu();

    /// <summary>A tap on the NPC is taken and does nothing: only walking up to them opens their menu.</summary>
    protected virtual void OnTapped()
    {
    }
}
