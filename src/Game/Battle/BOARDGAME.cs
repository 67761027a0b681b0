namespace TamHe.Game.Battle;

/// <summary>What the board, its effects and the fighters agree on.</summary>
static class BOARDGAME
{
    public const int SIZE = 8;
    public const string ROW = "r", COL = "c", TYPE = "t";

    /// <summary>How far short of its target an attacker stops, in world units.</summary>
    public const float Space2PAttack = 3;

    /// <summary>Whether clearing a cell of this kind in a combo shows a burst.</summary>
    public static bool CellTypeXSoLanNo(CELL_TYPE kind) => kind is not (CELL_TYPE.EXP or CELL_TYPE.VANG or CELL_TYPE.BAO_LIXI);
}
