namespace TamHe.Game.Model.Constants;

/// <summary>Whose turn the board shows.</summary>
enum BOARD_STATUS
{
    YOUR_TURN,
    OTHER_TURN,
    WAIT_TURN,
}
