namespace TamHe.LocalServer.Events;

/// <summary>What a pass or a missed day costs.</summary>
sealed record Price(Currency Currency, int Amount)
{
    public object View() => new { require_type = Currency.ToString().ToLowerInvariant(), require_quantity = Amount };
}
