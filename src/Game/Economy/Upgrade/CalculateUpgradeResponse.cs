namespace TamHe.Game.Economy.Upgrade;

/// <summary>The chance, in percent, that an upgrade succeeds.</summary>
sealed class CalculateUpgradeResponse
{
    [Wire("rate")] public float Rate { get; set; }
}
