using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Effects;

/// <summary>A support item's effect over the fighter who used it.</summary>
sealed class ItemBuffAnimation(View look) : Component
{
    public const string durationEffectALL = "all", durationEffectOnce = "once";
    const float Seconds = 1.4f;

    bool isHiddenOnceTurn;

    public void SetMatches(BuffInUse entry, string? from)
    {
        isHiddenOnceTurn = (entry.DurationEffect ?? durationEffectALL) == durationEffectOnce;
        Node.WorldPosition = CircularExplosion.instance.Avatar(ownSide: from == SocketManager.Id).WorldPosition;
        look.SetActive(true);
    }

    /// <summary>
    /// Ends an effect that plays once. Only its look goes, so that the pool does not lend it out while its buff lasts.
    /// </summary>
    public void Hide()
    {
        if (isHiddenOnceTurn) look.SetActive(false);
    }

    protected override View Build() => Group(look).Then(Seconds, Hide);
}
