namespace TamHe.Game.Model.Constants;

/// <summary>The drawing of each kind of cell, so that a new kind cannot go without one.</summary>
static class CellArt
{
    public static string Of(CELL_TYPE kind) => kind switch
    {
        CELL_TYPE.MANA => ArtNames.Battle.Cells.MANA,
        CELL_TYPE.MAU => ArtNames.Battle.Cells.MAU,
        CELL_TYPE.DAMAGE => ArtNames.Battle.Cells.DAMAGE,
        CELL_TYPE.EXP => ArtNames.Battle.Cells.EXP,
        CELL_TYPE.VANG => ArtNames.Battle.Cells.VANG,
        CELL_TYPE.LUONGTHUC => ArtNames.Battle.Cells.LUONGTHUC,
        CELL_TYPE.BLOOD_ATTACK => ArtNames.Battle.Cells.BLOODATTACK,
        CELL_TYPE.BAO_LIXI => ArtNames.Battle.Cells.BAOLIXI,
        CELL_TYPE.CO_4_LA => ArtNames.Battle.Cells.CO4LA,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "A cell of no known kind."),
    };
}
