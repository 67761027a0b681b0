/*
 * Keeps one turn count per side and writes it on that side's plate, which is shown only while it
 * has text. ResetUI has to run before a match's first NextTurn, or the counts go on from their old
 * values.
 */
namespace TamHe.Game.Battle.Board;

/// <summary>Counts the turns shown for each side.</summary>
sealed class TurnInAttack : Component
{
    Label txtYourTurn = null!, txtOtherTurn = null!;
    int yourTurn, otherTurn;

    public void ResetUI()
    {
        // Starting at -1 makes a side's first turn show 0. GetMinTurn therefore stays at -1 until
        // both sides have had a turn.
        yourTurn = otherTurn = -1;
        Write(txtYourTurn, "");
        Write(txtOtherTurn, "");
    }

    public void NextTurn(BOARD_STATUS status)
    {
        if (status == BOARD_STATUS.YOUR_TURN) Write(txtYourTurn, $"{++yourTurn}");
        else if (status == BOARD_STATUS.OTHER_TURN) Write(txtOtherTurn, $"{++otherTurn}");
    }

    public int GetMinTurn() => Math.Min(yourTurn, otherTurn);

    protected override View Build() =>
        Group(Counter(out txtYourTurn).Pin(Anchor.Left, -72), Counter(out txtOtherTurn).Pin(Anchor.Right, 72)).High(60);

    static void Write(Label number, string text)
    {
        number.Text = text;
        number.Node.Parent!.SetActive(text != "");
    }

    static View Counter(out Label number) =>
        Picture(ArtNames.Battle.Hud.Counter).Holding(number = Caption(size: 32).OneLine().Fill(14, 0, 14, 2));
}
