using TamHe.Game.Battle.Match;

namespace TamHe.Game.Battle.Board;

/// <summary>
/// The line around the board, and the plate on it that says who is to move. The line flashes at a change of turn, then
/// stays green for the player or red for the other.
/// </summary>
sealed class KhungTurnBoard(UIInAttack screen) : Component
{
    const string YouTurn = "you_turn", OtherTurn = "other_turn";

    static readonly Color colorYouTurn = Color.Hex(0xc9ffb0), colorOtherTurn = Color.Hex(0xffb09a);

    Inlay imgKhung = null!;
    Image plate = null!;
    Label txtWhoseTurn = null!;
    BOARD_STATUS board_status = BOARD_STATUS.WAIT_TURN;

    Animator aniKhungBoard => Get<Animator>();

    public void SetTurn(BOARD_STATUS status)
    {
        board_status = status;
        aniKhungBoard.Enabled = true;

        // Shown afresh each time, so that an extra turn is announced too.
        plate.SetActive(false);
        if (status == BOARD_STATUS.WAIT_TURN) return;

        var yours = status == BOARD_STATUS.YOUR_TURN;
        aniKhungBoard.SetTrigger(yours ? YouTurn : OtherTurn);
        imgKhung.Color = yours ? colorYouTurn : colorOtherTurn;
        plate.Sprite = Art.Get(yours ? ArtNames.Battle.Hud.TurnOwn : ArtNames.Battle.Hud.TurnOther);
        txtWhoseTurn.Text = yours ? "Lượt của bạn" : "Lượt đối thủ";
        plate.SetActive(true);
        screen.SetActiveObjTimePlayerTurn(yours);
    }

    public void StopAni()
    {
        aniKhungBoard.Enabled = false;
        if (board_status == BOARD_STATUS.YOUR_TURN) imgKhung.Color = new(0, 1, 0);
        else if (board_status == BOARD_STATUS.OTHER_TURN) imgKhung.Color = new(1, 0, 0);
    }

    protected override View Build() =>
        imgKhung = new Node().Attach(new Inlay())
            .With(new Animator(new AnimationController().Trigger(YouTurn, Flash(2)).Trigger(OtherTurn, Flash(1))))
            .Holding(plate = Picture(ArtNames.Battle.Hud.TurnOwn).Pin(Anchor.Top, 0, 74).PoppingIn().Hidden()
                .Holding(txtWhoseTurn = Caption(size: 38).OneLine().Fill(36, 0, 36, 4)));

    Clip Flash(int beats) =>
        new Clip(0.4f * beats).Track((_, t) => imgKhung.Glow = Ease.Wave(t * beats)).Event(1, _ => StopAni());

    // Four strips rather than one picture, whose empty middle would be blended over the whole board on every frame.
    sealed class Inlay : Graphic
    {
        const float Corner = 22;

        public float Glow { get; set; }

        protected override void Draw(Painter painter)
        {
            DrawStrips(painter, 12 + 22 * Glow, Color.Alpha(0.22f));
            DrawStrips(painter, 4 + 5 * Glow, Color.Alpha(0.8f));
        }

        void DrawStrips(Painter painter, float width, Color color)
        {
            var (area, half) = (Node.Bounds, width / 2);
            foreach (var edge in (ReadOnlySpan<Vector2>)[area.Min, area.Max])
            {
                painter.FillRect(new Rect(area.X + Corner, edge.Y - half, area.Width - 2 * Corner, width), color, half);
                painter.FillRect(new Rect(edge.X - half, area.Y + Corner, width, area.Height - 2 * Corner), color, half);
            }
        }
    }
}
