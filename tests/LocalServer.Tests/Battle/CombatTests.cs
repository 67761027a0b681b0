/*
 * Checks what lines, skills, support items and match endings do to the fighters. The first two
 * tests call Combat.Reap on bare fighters with a fixed seed, so their numbers are exact. The
 * others run a match: they set health, mana or collected cells on the live fighters, act through
 * the socket or the match, and read the play-bot messages in order. The last tests also compare
 * the announced rewards with each other or with the stored character.
 */
using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Tests.Battle;

public class CombatTests : BattleTest
{
    /// <summary>
    /// Starts at 500 health, with room above it, so that both healing and damage show.
    /// </summary>
    static readonly Bot dummy = Wolf with { Stats = new Stats(1000, 100, 100, 0, 0, 0), Health = 500 };

    /// <summary>
    /// One Sword line takes 150 health, 500 to 350. Two after Provisions take 368 and two after
    /// Clover 405, instead of 300, so those lines strengthen later blows. BloodSword takes 108 and
    /// gives the actor 43.
    /// </summary>
    [Theory]
    [InlineData("Sword", 500, 20, 350)]
    [InlineData("Heart", 605, 20, 500)]
    [InlineData("Mana", 500, 38, 500)]
    [InlineData("BloodSword", 543, 20, 392)]
    [InlineData("Provisions Sword Sword", 500, 20, 132)]
    [InlineData("Clover Sword Sword", 500, 20, 95)]
    public void Lines_of_each_kind_do_their_work(string lines, int health, int mana, int foeHealth)
    {
        var (actor, foe) = (new Fighter(dummy), new Fighter(dummy));
        // The same two fighters go through all lines, so what an earlier line leaves behind acts
        // on the next.
        foreach (var kind in lines.Split(' ').Select(Enum.Parse<Cell>))
            Combat.Reap(actor, foe, [kind, kind, kind], 1, 0, new Random(1));
        Assert.Equal((health, mana, foeHealth), (actor.Health, actor.Mana, foe.Health));
    }

    [Fact]
    public void A_shield_takes_blows_until_it_is_spent_and_a_dodge_takes_none()
    {
        var (actor, shielded) = (new Fighter(dummy), new Fighter(dummy) { Shield = 200 });
        var nimble = new Fighter(dummy with { Stats = dummy.Stats with { Dodge = 1 } });
        // The shielded foe is struck twice for 150: the first blow leaves 50 of the shield, the
        // second uses that up and takes 100 health. Only those 100 count as damage dealt. A dodge
        // of 1 always succeeds, so the third blow adds nothing.
        foreach (var foe in new[] { shielded, shielded, nimble })
            Combat.Reap(actor, foe, [Cell.Sword, Cell.Sword, Cell.Sword], 1, 0, new(1));
        Assert.Equal((0, 400, 100), (shielded.Shield, shielded.Health, actor.DamageDealt));
        Assert.Equal((true, 500), (nimble.Dodged, nimble.Health));
    }

    /// <summary>
    /// The second value lists the number of cells in each group the skill clears; empty means that
    /// it clears none.
    /// </summary>
    [Theory]
    [InlineData("qua_cau_lua", "9")]
    [InlineData("mua_thien_thach", "4 4 4 4")]
    [InlineData("lua_dia_nguc", "16 16")]
    [InlineData("chuoi_set", "6")]
    [InlineData("khien_set", "")]
    [InlineData("sam_set", "9 9 9")]
    [InlineData("mui_ten_bang", "5")]
    [InlineData("cam_lo_thuy", "")]
    [InlineData("bang_phong", "")]
    public void A_skill_costs_its_mana_and_lands_where_its_effect_expects(string id, string groupSizes)
    {
        var skill = Skill.All.Single(known => known.Id == id);
        var (first, second, match) = Duel(skill.Class);
        // Mana of 100 covers the cost, and health of 100 leaves room for a heal to show. The foe
        // keeps its full health, so any loss comes from the skill.
        var (caster, foe) = (match.InTurn, match.FoeOf(match.InTurn));
        (caster.Mana, caster.Health) = (100, 100);

        first.Emit("play-bot", new { skill = new { id } });
        // Read from the opponent's side. The start message already shows the mana paid, and the
        // effect is visible from the second message on.
        var seen = second.Take("play-bot");
        var (own, other) = (seen[1]["playerStatus"][caster.Id], seen[1]["playerStatus"][foe.Id]);
        Assert.Equal("SKILL_TRIGGER_START SKILL_TRIGGER SKILL_TRIGGER_END", Types(seen.Take(3)));
        Assert.Equal((skill.Name, caster.Id), (seen[0]["name"].Text, seen[0]["from"].Text));
        Assert.Equal(groupSizes, string.Join(' ', seen[0]["matches"].Items.Select(group => group.Count)));
        Assert.Equal(100 - skill.Mana, seen[0]["playerStatus"][caster.Id]["mana"].Int);
        // Every effect other than a shield or a heal must hurt the foe.
        Assert.True(skill.Effect switch
        {
            SkillEffect.Shield => own["protectedRemaining"]["health"].Int > 0,
            SkillEffect.Heal => own["health"].Int > 100,
            _ => other["health"].Int < foe.Stats.Health,
        });
    }

    [Fact]
    public void A_frozen_fighter_misses_two_turns_and_then_thaws()
    {
        var (first, second, match) = Duel("THUY");
        match.InTurn.Mana = 100;
        first.Emit("play-bot", new { skill = new { id = "bang_phong" } });
        // Lines of three normally end the turn, so it is the freeze that lets the first player go
        // on. The count reads 2 after the skill, 1 after one swap and 0 after the next, when the
        // turn passes.
        for (var i = 0; i < 2; i++) Swap(first, Lay(match.Board, Cell.Gold));

        var turns = first.Take("play-bot").FindAll(message => message["type"].Text!.EndsWith("_TURN"));
        Assert.Equal("CONTINUE_TURN CONTINUE_TURN FINISH_TURN", Types(turns));
        Assert.Equal([2, 1, 0], turns.Select(turn => turn["playerStatus"][second.SocketId]["freezeTurn"].Int));
    }

    [Fact]
    public void A_support_item_is_paid_for_once_a_turn_and_its_buff_runs_out()
    {
        var minh = Player(prepare: c => Array.ForEach(["binh_mau", "bua_cong"], id => c.Give(Item.Get(id), 5))).Connect();
        var match = Fight(minh, Wolf);
        Json Use(string itemSupportId)
        {
            minh.Emit("play-bot", new { itemSupport = new { itemSupportId } });
            return minh.Take("play-bot").Last(message => message["type"].Text == "ITEM_SUPPORT_START");
        }

        // Refused because the player does not own this item; it does not use up the turn's one
        // item, as the next use succeeds.
        Assert.True(Use("binh_mana")["error"].Bool);
        var buffs = Use("bua_cong")["playerStatus"][minh.SocketId]["itemSupportsUsing"];
        Assert.Equal("all", buffs["bua_cong"]["durationEffect"].Text);
        Assert.True(Use("binh_mau")["error"].Bool);
        // Lines of four keep the turn, yet each begins a new one for counting: a support item may
        // be used again and the buff runs out without the wolf moving.
        for (var i = 0; i < 4; i++) Swap(minh, Lay(match.Board, Cell.Gold, length: 4));

        match.InTurn.Health = 10;
        var status = Use("binh_mau")["playerStatus"][minh.SocketId];
        Assert.Equal(["binh_mau"], status["itemSupportsUsing"].Members.Select(buff => buff.Key));
        Assert.True(status["health"].Int > 100);
        // Each item went from 5 to 4, so the refused uses cost nothing.
        Assert.Equal([4, 4], minh.Get("/inventory/supportItems")["items"].Items.Select(box => box["quantity"].Int));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_jade_seal_that_is_owned_and_picked_breaks_to_save_its_bearer(bool owned)
    {
        // The seal is picked in both cases, but in one the player owns none, so the pick alone
        // must not save anyone.
        var minh = Player(prepare: c => c.Give(Item.Get(Satchel.JadeSeal), owned ? 1 : 0)).Connect();
        var match = Fight(minh, Wolf, Satchel.JadeSeal);
        // A line of three hands the turn to the wolf.
        Swap(minh, Lay(match.Board, Cell.Gold));
        (match.Fighters[0].Health, match.Fighters[1].IsLucky) = (1, true);
        // A bot has no socket, so its blow is played on the match itself. The clock has not moved,
        // so the wolf's own timer cannot act first.
        Server.Do(work => match.Swap(work, match.Fighters[1], Lay(match.Board, Cell.Sword)));

        Assert.Equal(owned ? MatchPhase.Playing : MatchPhase.Over, match.Phase);
        Assert.Equal(0, Server.Stored(minh.CharacterId).Count(Satchel.JadeSeal));
        Assert.False(match.Fighters[0].Satchel.IsInForce(Satchel.JadeSeal));
        // Finds the first message that shows the player at zero health. Exists is tested as well,
        // so that a message without a status is not taken for zero.
        var afterTheFall = minh.Take("play-bot")
            .SkipWhile(message => message["playerStatus"][minh.SocketId]["health"] is not { Exists: true, Int: 0 });
        Assert.Equal(owned ? "ITEM_SUPPORT_START ITEM_SUPPORT_END" : "END_MATCH", Types(afterTheFall.Skip(1).Take(owned ? 2 : 1)));
    }

    [Fact]
    public void A_duel_pays_its_winner_more_than_a_loser_who_picked_more()
    {
        var (first, second, match) = Duel();
        // The loser has collected far more and has 1 health left, so a single Sword line ends the
        // duel. The winner must earn more all the same, and the loser still something.
        var loser = match.Fighters.Single(fighter => fighter.Id == second.SocketId);
        (loser.Collected[Cell.Gold], loser.Collected[Cell.Envelope], loser.Collected[Cell.Experience], loser.Health) =
            (60, 40, 80, 1);
        Swap(first, Lay(match.Board, Cell.Sword));

        var ends = first.Take("play-bot")[^1]["data"]["endInfo"];
        var (won, lost) = (ends[first.SocketId], ends[second.SocketId]);
        Assert.True(won["gold"].Int > lost["gold"].Int && lost["gold"].Int > 0, $"{won["gold"].Int} against {lost["gold"].Int}");
        Assert.True(won["experience"].Long > lost["experience"].Long && lost["experience"].Long > 0);
    }

    [Fact]
    public void The_result_lists_what_was_granted_with_what_a_listener_added()
    {
        var minh = Player().Connect();
        var before = Server.Stored(minh.CharacterId);
        // Registered before the fight, so it runs when the match ends and its reward is part of
        // the result.
        Server.Realm.Routes.When<MatchEnded>((_, ended) =>
            ended.Winner!.Reward(new(PrizeKind.Trunk, ended.Winner.DamageDealt, "ruong_bac")));
        // With 7 health the bot can lose only 7, however strong the blow, so the listener grants 7
        // chests. The Envelope line has four cells to keep the turn for the Sword.
        var match = Fight(minh, dummy with { Health = 7 });
        Swap(minh, Lay(match.Board, Cell.Envelope, length: 4));
        Swap(minh, Lay(match.Board, Cell.Sword));

        var result = minh.Take("play-bot")[^1]["data"]["endInfo"][minh.SocketId];
        var after = Server.Stored(minh.CharacterId);
        // Experience is compared without subtracting an earlier value, since a new character
        // starts at zero.
        Assert.Equal((after.Gold - before.Gold, after.Experience), (result["gold"].Int, result["experience"].Long));
        Assert.Equal((7, 7), (result["collectedTrunks"]["ruong_bac"]["quantity"].Int, after.Chests["ruong_bac"]));
        var gift = Assert.Single(result["collectedItems"].Members).Value;
        Assert.Equal(1, after.Count(gift["item"]["item_id"].Text!));
        Assert.Null(MatchOf(minh));
    }
}
