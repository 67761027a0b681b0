/*
 * Builds the shared figures once: two for sheets, one group for the time before a match, one for
 * the match itself, and the anchors for speakers. Each match group holds the player and two
 * opponents on the same spot, a monster and another player. Both opponents start hidden, so the
 * borrower shows the one it needs.
 */
namespace TamHe.Game.Account.Figures;

sealed partial class UIObjNhanVatManager
{
    // Where the feet stand, in canvas pixels from the middle of the screen.
    static readonly Vector2 inMatch = new(300, 360), beforeMatch = new(270, 30), onSheet = new(0, 250);

    /// <summary>
    /// CreatePlayerUI passes this to the pool to make speakers.
    /// </summary>
    readonly Template objItemInstall = Template.Of<PlayerUI>();
    Node speakers = null!;

    public PlayerUI player { get; private set; } = null!;
    public PlayerUI playerOther { get; private set; } = null!;

    /// <summary>
    /// In this group the health bars are centred at x 305 and -305, five further out than the feet.
    /// At 414 wide they reach from 98 to 512 on either side, which leaves 196 free in the middle.
    /// </summary>
    public Node objInAttack { get; private set; } = null!;
    /// <summary>
    /// Built without IsShowInfoStats, so holding the player's own fighter during a match opens no
    /// stats.
    /// </summary>
    public PlayerUI playerInAttack { get; private set; } = null!;
    public PlayerUI playerEnemyInAttack { get; private set; } = null!;
    public EnemyUI enemyInAttack { get; private set; } = null!;

    public Node objBeginAttack { get; private set; } = null!;
    public PlayerUI playerBeginAttack { get; private set; } = null!;
    public PlayerUI playerEnemyBeginAttack { get; private set; } = null!;
    public EnemyUI enemyBeginAttack { get; private set; } = null!;

    /// <summary>Where a dialogue's speakers stand. The last is also for lines that nobody speaks.</summary>
    public Node[] tfHopThoai { get; } =
        [Group().At(-330, -550), Group().At(330, -490), Group().At(-110, -490), Group().At(110, -550)];

    protected override View Build() =>
        Group(
            player = Stand(new PlayerUI(), onSheet),
            playerOther = Stand(new PlayerUI(), onSheet),
            objBeginAttack = Group(
                enemyBeginAttack = Opponent(new EnemyUI { IsShowInfoStats = true }, beforeMatch),
                playerEnemyBeginAttack = Opponent(new PlayerUI { IsShowInfoStats = true }, beforeMatch),
                playerBeginAttack = Stand(new PlayerUI { IsShowInfoStats = true }, beforeMatch with { X = -beforeMatch.X })),
            objInAttack = Group(
                enemyInAttack = Opponent(new EnemyUI { IsShowInfoStats = true, BarsAt = new(5, 166), BarWidth = 414 }, inMatch),
                playerEnemyInAttack =
                    Opponent(new PlayerUI { IsShowInfoStats = true, BarsAt = new(5, 166), BarWidth = 414 }, inMatch),
                playerInAttack = Stand(new PlayerUI { BarsAt = new(-5, 166), BarWidth = 414 }, inMatch with { X = -inMatch.X })),
            speakers = Group(tfHopThoai));

    /// <summary>
    /// Options such as BarWidth must already be set on the instance passed in, because PlayerUI
    /// reads them while it builds.
    /// </summary>
    static T Stand<T>(T fighter, Vector2 feet) where T : PlayerUI => Make(fighter).Set(made => made.Node.Position = feet);

    /// <summary>
    /// SetFace flips the drawing, which exists only after the build, so it follows Stand. The
    /// labels are outside the drawing and are not mirrored.
    /// </summary>
    static T Opponent<T>(T fighter, Vector2 feet) where T : PlayerUI =>
        Stand(fighter, feet).Set(made => made.SetFace(left: true)).Hidden();
}
