namespace TamHe.Game.World.Avatars;

/// <summary>The part of an avatar that feels other avatars, and the duel button that opens by it.</summary>
sealed class ConliderBodyPlayer(PlayerBodyWorlSpace player) : Component, ITriggerListener
{
    const string BodyTag = "BodyPlayer";

    readonly HashSet<Collider> touching = [];
    View objMenu = null!;

    public Action<PlayerBodyWorlSpace>? OnClickPK { get; set; }

    /// <summary>Given the other body. Only the own avatar has one.</summary>
    public Action<ConliderBodyPlayer>? OnTriggerCollider { get; set; }

    public void ShowMenu(bool value) => objMenu.SetActive(value);

    public void OfferPK(Action<PlayerBodyWorlSpace> invite)
    {
        ShowMenu(true);
        OnClickPK = invite;
    }

    public void ClickPK() => OnClickPK?.Invoke(player);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BodyTag || other.FindAbove<ConliderBodyPlayer>() is not { } body) return;
        touching.Add(other);
        OnTriggerCollider?.Invoke(body);
    }

    // Only a body that leaves counts: the feet part long before the bodies do.
    public void OnTriggerExit(Collider other)
    {
        if (touching.Remove(other)) ShowMenu(false);
    }

    protected override View Build() =>
        Group(Pixels(objMenu = WorldUi.FightMenu("PK", ClickPK).Pin(Anchor.Top, 0, -62)))
            .Tagged(BodyTag).With(Collider.Circle(0.75f, trigger: true));

    protected override void OnShown()
    {
        touching.Clear();
        ShowMenu(false);
    }
}
