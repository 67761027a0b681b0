namespace TamHe.Game.Model.Constants;

/// <summary>Kinds of board cell, numbered as on the wire.</summary>
enum CELL_TYPE
{
    MANA,
    MAU,
    DAMAGE,
    EXP,
    VANG,
    LUONGTHUC,
    BLOOD_ATTACK,
    BAO_LIXI,
    CO_4_LA,
}
