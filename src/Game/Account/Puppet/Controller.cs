/*
 * Turns keys, a joystick and two pads into calls on one puppet. OnUpdate moves a target point,
 * PositionMove, by the input, and OnFixedStep walks the puppet towards it. IsMove links the two:
 * it is set by SetFace, cleared by StopMove, and the walk runs only while it is true.
 */
namespace TamHe.Game.Account.Puppet;

/// <summary>Steers a puppet by the keyboard, a joystick and two buttons.</summary>
sealed class Controller(PlayerMono player) : Manager<Controller>
{
    const float speedPlayer = 4, MoveSeconds = 0.5f;

    static readonly Vector2 attackPoint = new(-4.75f, 0);

    Joystick joystick = null!;
    Vector2 PositionMove;
    bool IsMove, test;
    int numberAttack;

    // Hands the controller another puppet; each puppet keeps the one it was made with.
    public void SetPlayerController(PlayerMono p)
    {
        player = p;
        StopMove();
        Enabled = true;
        // Starts the target where the new puppet stands; otherwise its first step would head for
        // the old puppet's target.
        PositionMove = p.Node.WorldPosition;
    }

    /// <summary>
    /// Strikes and schedules itself until numberAttack passes 1. From a count of 0 that makes two
    /// strikes, the second half a second after the first.
    /// </summary>
    public void PlayerAttack()
    {
        player.MoveToAttack(attackPoint.X, attackPoint.Y);
        if (++numberAttack <= 1) After(MoveSeconds, PlayerAttack);
    }

    public void Attack() => player.SetAttack();

    public void Jump()
    {
        player.SetJump(true);
        player.After(MoveSeconds, StopJump);
    }

    public void StopJump() => player.SetJump(false);

    public void StopMove()
    {
        IsMove = false;
        player.SetMove(false);
    }

    public void SetFace(bool IsRight)
    {
        // Switches the walk on only when the puppet was standing, as SetFace runs on every frame
        // with input.
        if (!IsMove) player.SetMove(true);
        IsMove = true;
        // The puppet is drawn facing left, so a scale of 1 looks left and -1 looks right. OnUpdate
        // accordingly passes true for leftward input.
        player.Node.Scale = player.Node.Scale with { X = IsRight ? 1 : -1 };
    }

    protected override View Build()
    {
        var knob = Icon(ArtNames.Ui.Kit.Knob, 120);
        return Group(
            joystick = Icon(ArtNames.Ui.Kit.Drum, 280).Holding(knob).Pin(Anchor.BottomLeft, 70, 90).Node.Attach(new Joystick(knob)),
            Row(Pad("Nhảy", Jump), Pad("Đánh", Attack)).Pin(Anchor.BottomRight, -60, 140)).Fill();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PositionMove = player.Node.WorldPosition;
    }

    protected override void OnUpdate()
    {
        var keys = Stage.Current.Input;
        if (keys.KeyWentDown(Key.Space)) test = !test;
        if (keys.KeyWentDown(Key.Enter))
        {
            numberAttack = 0;
            PlayerAttack();
        }

        // Opposite keys cancel out: right and left held together give 1 - 1 = 0, and the puppet
        // stops unless the joystick is tilted.
        var input = Held(Key.Right, Key.D) - Held(Key.Left, Key.A) + joystick.Direction.X;
        if (input != 0)
        {
            PositionMove.X += input * Clock.DeltaTime * speedPlayer;
            SetFace(input < 0);
        }
        else if (IsMove) StopMove();

        int Held(Key arrow, Key letter) => keys.IsKeyDown(arrow) || keys.IsKeyDown(letter) ? 1 : 0;
    }

    protected override void OnFixedStep()
    {
        var way = PositionMove - player.Node.WorldPosition;
        // Caps the step at the distance left, so the puppet lands on the target without
        // overshooting. With a fixed step of 0.02 s it may go 0.08; 0.05 away, the ratio 1.6 is
        // cut to 1. The zero test keeps the division valid.
        if (IsMove && way != Vector2.Zero)
            player.Node.WorldPosition += way * Math.Min(1, speedPlayer * Clock.FixedDeltaTime / way.Length());
    }

    protected override void OnHidden()
    {
        joystick.StopJoystick();
        StopMove();
    }

    static Image Pad(string text, Action action) =>
        Picture(ArtNames.Ui.Kit.ButtonGold).Sized(220, 130).Holding(Caption(text, 42).Fill(12, 4, 12, 16))
            .With(new PointerDownButton().Set(button => button.actionPointerDown.Add(action)));
}
