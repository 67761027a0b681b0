/*
 * Checks the fighters of the overlay that lies above the game: their floating numbers, lunges,
 * stats panel and the pool of speakers. Duel shows both fighters with the same starting values,
 * and the tests then set health or mana and look at the active floating texts. The overlay is one
 * shared instance, so whatever a match leaves behind would show up in the next.
 */
using TamHe.Game.Account.Figures;

namespace TamHe.Game.Tests.Account;

public class FighterTests
{
    static UIObjNhanVatManager Overlay => UIObjNhanVatManager.instance;

    [Fact]
    public void Changes_of_health_and_mana_float_up_and_are_gone()
    {
        using var game = new TestGame();
        // Changes count from the value before, beginning at 1000 health and 30 mana: 880 gives
        // -120, 870 gives -10 and 900 gives +30. Setting mana to the 30 it already has floats
        // nothing.
        var (fighter, _) = Duel(game);
        (Action Change, string[] Floats)[] steps =
        [
            (() => fighter.SetValueHP(880, iCrit: true), ["<size=0.3><sprite name=Icon_Crit> <color=red>-120"]),
            (() => fighter.SetValueHP(870, iCrit: false), ["<size=0.25><color=red>-10"]),
            (() => fighter.SetValueHP(900, iCrit: false), ["<color=green>+30 "]),
            (() => fighter.SetValueMP(30), []),
            (() => fighter.SetValueMP(25), ["<color=blue>-5 "]),
            (() => fighter.SetValueMP(40), ["<color=blue>+15 "]),
            (() => fighter.SetMissDamage(true), ["<color=#ebedeb>NÉ "]),
        ];
        foreach (var (change, floats) in steps)
        {
            change();
            Assert.Equal(floats, Floating(fighter));
            // Waits until the text is gone, so that the next change is compared with its own float
            // alone.
            game.Until(() => !Floating(fighter).Any());
        }
        game.See("900 / 1000");
        game.See("40 / 100");

        // Shown as a float: beyond its precision the last digits go.
        fighter.SetValueHP(900 - 16_777_217, iCrit: false);
        // The loss is 16777217, which is 2 to the 24th plus 1, the first whole number a float
        // cannot hold; it rounds to 16777216.
        Assert.Equal(["<size=0.25><color=red>-16777216"], Floating(fighter));
    }

    [Fact]
    public void Either_fighter_lunges_to_its_own_side_of_the_other_and_returns()
    {
        using var game = new TestGame();
        var (left, right) = Duel(game);
        foreach (var (attacker, target, side) in new[] { (left, right, -3f), (right, left, 3f) })
        {
            // Taken before the attack, which moves the fighter at once.
            var home = attacker.Node.WorldPosition;
            attacker.PlayAttack(target.Node.WorldPosition);
            target.SetValueHP(880, iCrit: side > 0);
            target.SetValueMP(45);
            // The left fighter stops 3 short of the target on its left, the right one 3 to its
            // right.
            Assert.Equal(target.Node.WorldPosition.X + side, attacker.Node.WorldPosition.X, 3);
            Assert.Equal("swingO2", attacker.bodyTrangPhuc!.currentAnimation);

            game.Sleep(0.24);
            game.Snap($"lunge{side}");
            // With the 0.24 s before, 0.64 s have passed, by when the attacker is home and
            // standing again.
            game.Sleep(0.4);
            Assert.Equal(home.X, attacker.Node.WorldPosition.X, 3);
            Assert.Equal("stand1", attacker.bodyTrangPhuc.currentAnimation);
        }
    }

    [Fact]
    public void A_match_that_ends_in_mid_blow_leaves_nothing_to_the_next()
    {
        using var game = new TestGame();
        var (left, right) = Duel(game);
        var home = left.Node.WorldPosition;
        left.PlayAttack(right.Node.WorldPosition);
        left.SetValueHP(1, iCrit: false);
        // Leaves the fighter away from home, with a float in the air and its animation paused;
        // hiding and showing the overlay has to undo all three.
        left.SetStatusAnimation(isPause: true);

        Overlay.SetActiveInAttack(false);
        Overlay.SetActiveInAttack(true);

        Assert.Equal(home.X, left.Node.WorldPosition.X, 3);
        Assert.Empty(Floating(left));
        Assert.True(left.FindBelow<Animator>().First().IsRunning);
    }

    [Fact]
    public void Holding_an_opponent_shows_the_stats_of_whoever_was_set_last()
    {
        using var game = new TestGame();
        var id = game.LogIn();
        var (_, opponent) = Duel(game);
        // The player's own character serves as the opponent, since its id is one the server knows.
        opponent.SetCharacterId(id);
        game.Hold("#playerEnemyInAttack");
        game.See("Né tránh");
        game.SnapAtRest("fighter-stats");
        game.Release();
        game.Gone("#UIStatHandlerEnemy");

        opponent.SetInfoBot(new BotModel { Hp = 700, Damage = 40, Armor = 6, CriticalRate = 12.5f });
        game.Hold("#playerEnemyInAttack");
        // The strength is 700 + 40 + 6; the critical rate is not part of the sum.
        Assert.Equal("746", game.TextOf("#textCombatStrength"));
        game.See("12.5%");
        // The button is still held here, so the panel has to go with the overlay and not with a
        // release.
        Overlay.SetActiveInAttack(false);
        game.Gone("#UIStatHandlerEnemy");
    }

    [Fact]
    public void Speakers_are_pooled_and_a_name_is_never_read_as_tags()
    {
        using var game = new TestGame();
        var (first, second) = (Overlay.CreatePlayerUI(Overlay.tfHopThoai[0]), Overlay.CreatePlayerUI(Overlay.tfHopThoai[1]));
        Assert.NotSame(first, second);
        first.SetName("<b>Tí", 3);
        game.See("Lv.3 <b>Tí");

        // Puts both speakers back. The next request gets the first one again, even for the other
        // place, and the second stays hidden.
        Overlay.HiddenAvatar();
        Assert.Same(first, Overlay.CreatePlayerUI(Overlay.tfHopThoai[1]));
        Assert.False(second.IsShown);
    }

    /// <summary>
    /// Leaves out inactive texts, so a float that has ended but still hangs below the fighter does
    /// not count.
    /// </summary>
    static IEnumerable<string> Floating(PlayerUI fighter) =>
        fighter.FindBelow<FloatingText>().Where(text => text.IsActive).Select(text => text.txtText.Text);

    /// <summary>
    /// Shows the overlay, gives both fighters 1000 health and 30 of 100 mana, and runs a frame so
    /// that they are on screen before a test acts. The expected floats in the tests rest on these
    /// numbers.
    /// </summary>
    static (PlayerUI Left, PlayerUI Right) Duel(TestGame game)
    {
        Overlay.SetActiveInAttack(true);
        Overlay.playerEnemyInAttack.SetActive(true);
        var stats = new CharacterModel { Level = 12, Hp = 1000, MaxHp = 1000, Mp = 30, MaxMp = 100 };
        Overlay.playerInAttack.SetInfo(stats, "Minh");
        Overlay.playerEnemyInAttack.SetInfo(stats, "Tướng giữ ải");
        game.Step();
        return (Overlay.playerInAttack, Overlay.playerEnemyInAttack);
    }
}
