namespace TamHe.Game.Account;

/// <summary>The river valley behind the screens that have no map under them.</summary>
static class Scenery
{
    public static Node Dusk() => Group(Picture("account/valley")).Sized(1080, 1920);
}
