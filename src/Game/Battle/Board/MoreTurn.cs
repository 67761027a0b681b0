namespace TamHe.Game.Battle.Board;

/// <summary>The banner that says how many turns in a row are left.</summary>
sealed class MoreTurn : PopupBasic
{
    Label txtTurn = null!;

    public void SetTurn(int turns)
    {
        txtTurn.Text = $"CÒN {turns} LƯỢT";
        SetActive(true);
        Node.BringToFront();
    }

    public void Hide() => SetActive(false);

    protected override View Build() =>
        Ribbon(txtTurn = Heading(), 620).Playing(new Clip(1.1f)
            .Move(new(-800, 330), new(0, 330), Ease.OutBack, end: 0.25f)
            .Move(new(0, 330), new(900, 330), Ease.In, start: 0.8f)
            .Event(1, _ => Hide()));
}
