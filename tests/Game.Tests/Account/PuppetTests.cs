/*
 * Tests the puppet, a figure in the world that is moved by keys, a joystick and buttons, and that
 * can also be dressed and made to attack through a PlayerUI. SetScene puts it on a stage without a
 * login, together with the Controller that passes input to it. Positions are read through X, and
 * the body's animation state tells what it is doing.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Account.Puppet;
using static TamHe.Game.App.Kit.Ui;

namespace TamHe.Game.Tests.Account;

public class PuppetTests
{
    [Fact]
    public void It_wears_and_attacks_as_its_fighter_does()
    {
        using var game = new TestGame();
        var puppet = SetScene(game);
        var fighter = game.Stage.Canvas.Add(Make(new PlayerUI { playerTestMono = puppet }));
        fighter.SetInfo([FigureTests.Worn("TRANG_BI_VU_KHI_CUNG", "cung_tre"), FigureTests.Worn("TRANG_PHUC", "ao_cham")]);
        var layers = puppet.FindBelow<SpriteView>().Select(layer => layer.Sprite).ToList();
        Assert.Contains(FigureTests.FirstFrame("cung_tre", "vukhi"), layers);
        // The outfit is handed over with the bow, but its frame must not turn up among the
        // puppet's layers.
        Assert.DoesNotContain(FigureTests.FirstFrame("ao_cham", "quanao"), layers);

        fighter.PlayAttack(new(5, 0));
        // The attack puts the puppet at 2 at once, short of the target at 5, and it has to be back
        // at 0 within 0.6 seconds.
        Assert.Equal((2, "Attack"), (X(puppet), puppet.bodyPlayer.ani.State));
        game.Until(() => X(puppet) == 0, seconds: 0.6);
    }

    [Fact]
    public void One_press_of_return_is_two_attacks()
    {
        using var game = new TestGame();
        var puppet = SetScene(game);
        game.Press(Key.Enter);
        // At 0.7 seconds the puppet is still out attacking, and 0.4 seconds later it has returned.
        game.Sleep(0.7);
        Assert.Equal((-4.75f, "Attack"), (X(puppet), puppet.bodyPlayer.ani.State));
        game.Sleep(0.4);
        Assert.Equal(0, X(puppet));
    }

    [Fact]
    public void The_keys_walk_it_and_the_joystick_pulls_against_them()
    {
        using var game = new TestGame();
        var puppet = SetScene(game);
        // The key is pressed and not released, so the puppet keeps walking at about 4 units a
        // second, or 2 in this half second. It faces right by being mirrored.
        game.Stage.Input.PressKey(Key.Right);
        game.Sleep(0.5);
        Assert.InRange(X(puppet), 1.8, 2.1);
        Assert.Equal((-1, "Move"), (puppet.Node.Scale.X, puppet.bodyPlayer.ani.State));

        game.Hold("#joystick");
        // The key is still down while the stick is dragged the other way, and the two cancel out
        // to standing still.
        game.Stage.Input.MovePointer(new(10, 230));
        game.Until(() => puppet.bodyPlayer.ani.State == "Idle", seconds: 0.2);
    }

    [Fact]
    public void It_jumps_as_the_button_goes_down_and_rides_a_mount()
    {
        using var game = new TestGame();
        var puppet = SetScene(game);
        // Hold presses without letting go, so the jump must begin on the press. The body is hidden
        // until the puppet lands.
        game.Hold("Nhảy");
        Assert.False(puppet.bodyPlayer.IsShown);
        game.Until(() => puppet.bodyPlayer.IsShown, seconds: 0.6);

        var mount = game.Stage.World.Add(Make<ThuCuoiMono>());
        mount.MangThuCuoi(puppet);
        // Mounting moves the body's node under the mount. Dismounting must hand it back to the
        // puppet and switch the mount off.
        Assert.True(puppet.bodyPlayer.Node.IsWithin(mount.Node));
        game.Snap("puppet");
        mount.ThaoThuCuoi();
        Assert.Equal((puppet.Node, false), (puppet.bodyPlayer.Node.Parent, mount.IsActive));
    }

    /// <summary>
    /// Rounding to thousandths lets positions summed over many frames be compared exactly.
    /// </summary>
    static float X(PlayerMono puppet) => MathF.Round(puppet.Node.WorldPosition.X, 3);

    static PlayerMono SetScene(TestGame game)
    {
        PopupManager.ClearListPool();
        var puppet = game.Stage.World.Add(Make<PlayerMono>());
        game.Stage.Canvas.Add(Make(new Controller(puppet)));
        // One frame passes so that puppet and controller are both running before a test sends
        // input.
        game.Step();
        return puppet;
    }
}
