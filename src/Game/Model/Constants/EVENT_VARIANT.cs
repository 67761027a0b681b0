namespace TamHe.Game.Model.Constants;

/// <summary>Variants of a kind of event.</summary>
static class EVENT_VARIANT
{
    public const string BAOLIXI = "bao_li_xi";
}
