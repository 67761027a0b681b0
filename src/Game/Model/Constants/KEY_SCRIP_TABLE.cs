namespace TamHe.Game.Model.Constants;

/// <summary>Keys of the zone-object table.</summary>
static class KEY_SCRIP_TABLE
{
    public const string CHO_TROI = "ChoTroi";
    public const string ITEM_CHAT = "ItemChat";
}
