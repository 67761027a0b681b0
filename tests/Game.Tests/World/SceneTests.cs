/*
 * Checks the camera, the idle animation and the approach to an npc. The first two tests build
 * their own small scene in a game that has not entered the market, while the last uses the market
 * room. Positions are in world units, and taps are first converted to screen points by the stage's
 * camera.
 */
using TamHe.Game.World;
using TamHe.Game.World.Npc;
using static TamHe.Game.App.Kit.Ui;

namespace TamHe.Game.Tests.World;

public class SceneTests
{
    /// <summary>
    /// The target stands at (3, -4). A large room lets the camera reach it. With a half width of 7,
    /// x stops at 1.6, so half the view is 5.4 wide; a room of half width 5 is narrower than that
    /// and x rests at 0.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 3, -4)]
    [InlineData(5, 30, 0, -4)]
    [InlineData(7, 5, 1.6f, 4.6f)]
    public void The_camera_follows_as_far_as_the_room_allows(float halfWidth, float halfHeight, float x, float y)
    {
        using var game = new TestGame();
        var (rig, target) = (CameraFollowPlayer.instance, game.Stage.World.Add(Group().At(3, -4)));
        rig.SetPositionMaxMin(Group().At(halfWidth, halfHeight), Group().At(-halfWidth, -halfHeight));
        rig.SetPlayerTaget(target);
        game.Sleep(2);
        Assert.InRange(Vector2.Distance(new(x, y), game.Stage.Camera.Node.WorldPosition), 0, 0.001f);

        // Without its target the camera goes back to the origin.
        target.Destroy();
        game.Until(() => game.Stage.Camera.Node.WorldPosition == Vector2.Zero);
    }

    [Fact]
    public void An_idle_loop_runs_only_in_sight_and_a_still_one_costs_nothing()
    {
        using var game = new TestGame();
        var frames = NpcPost.SanBoss.IdleFrames;
        var loop = new NPCAnimation(frames);
        // At x = 50 the figure is out of sight, so its first frame must still be showing after a
        // second.
        var figure = game.Stage.World.Add(Figure().Set(view => view.Sprite = frames[0]).Scaled(0.01f).At(50, 0).With(loop));
        game.Sleep(1);
        Assert.Same(frames[0], figure.Sprite);

        figure.At(0, 0);
        // Reaching frame 3 after 0.45 seconds, counted from frame 0, means a frame lasts more than
        // 0.1125 and at most 0.15 seconds.
        game.Sleep(0.45);
        Assert.Same(frames[3], figure.Sprite);

        // A single frame is shown at once and leaves nothing to animate, so the manager switches
        // itself off.
        loop.SetSprite([frames[6]]);
        Assert.Same(frames[6], figure.Sprite);
        Assert.False(AnimationManager.instance.Enabled);
    }

    [Fact]
    public void A_tap_on_an_npc_does_nothing_and_walking_up_puts_the_avatar_at_its_standing_point()
    {
        using var game = TestGame.InMarket();
        var (npc, start) = (game.Room.FindBelow<NPCKhuVuc>().Single(), game.Avatar.Node.WorldPosition);
        // Sets a standing point just below the npc, so that the place where the avatar ends up can
        // be told from the place tapped.
        npc.tfPointIde = npc.Node.Add(Group().At(0, -0.9f));
        var onNpc = game.Stage.Camera.WorldToScreen(npc.Node.WorldPosition + new Vector2(0, 0.5f));
        Assert.Equal("figure", game.Stage.Input.NodeAt(onNpc)?.Name);
        game.Click(onNpc);
        game.Sleep(1);
        Assert.Equal(start, game.Avatar.Node.WorldPosition);
        // The pattern also holds when the popup has not been created yet and is null.
        Assert.False(PopupManager.GetPopup("UIChuyenKhu") is { IsShown: true });

        var beside = game.Stage.Camera.WorldToScreen(npc.Node.WorldPosition + new Vector2(1, 0.5f));
        Assert.Equal("ground", game.Stage.Input.NodeAt(beside)?.Name);
        game.Click(beside);
        game.Until(() => PopupManager.GetPopup("UIChuyenKhu") is { IsShown: true });
        Assert.InRange(Vector2.Distance(npc.tfPointIde.WorldPosition, game.Avatar.Node.WorldPosition), 0, 0.05f);
    }
}
