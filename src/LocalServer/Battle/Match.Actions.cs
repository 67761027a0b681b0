/*
 * Carries out swaps, skills and support items for whoever is in turn, player or bot, and tells the
 * clients of each step. Swap and Cast check the request, change the board or the fighters, and
 * hand over to Resolve, which clears lines in waves and then ends the match or finishes the turn.
 * Remove does one wave: it reaps the cells, refills the board, reports the result and lets a seal
 * save a fallen foe. These steps read InTurn throughout, so the turn may pass only at the end of
 * Resolve.
 */
namespace TamHe.LocalServer.Battle;

// What a fighter can do in a turn. A swap or a skill spends the turn; a support item does not.
sealed partial class Match
{
    const string NotYourTurn = "Chưa đến lượt của bạn.";
    const int FrozenTurns = 2;
    const double CascadeBonus = 0.2, SkillCellWorth = 0.4;

    public void Swap(Work work, Fighter actor, Move move)
    {
        if (actor != InTurn || !Board.Allows(move))
        {
            Refuse(work, actor, new { type = "INVALID_MOVE", data = new { move = move.View() } });
            return;
        }
        Board.Swap(move);
        // The mover already knows its move and is left out. A bot has no connection, so its move
        // goes to the whole audience.
        work.Emit(Audience.Where(to => to != actor.Connection), "play-bot", new { type = "BOT_MOVE", move = move.View() });
        Resolve(work);
    }

    public void Cast(Work work, Fighter actor, string skillId)
    {
        var skill = actor.Skills.FirstOrDefault(known => known.Id == skillId);
        if (actor != InTurn || skill is null || skill.Mana > actor.Mana)
        {
            // Tests in the same order as the condition above, so the message names the first
            // reason that applies.
            var message = actor != InTurn ? NotYourTurn : skill is null ? "Bạn không có kỹ năng này." : "Không đủ mana.";
            Refuse(work, actor, new { type = "SKILL_TRIGGER_START", error = true, message });
            return;
        }

        // Mana is paid before the start message, so the status in it already shows the cost.
        actor.Mana -= skill.Mana;
        var groups = Combat.Aim(skill, work.Random);
        var matches = View(groups);
        Tell(work, new { type = "SKILL_TRIGGER_START", name = skill.Name, from = actor.Id, matches, playerStatus = Status() });
        Apply(work, skill, groups);
        Tell(work, new { type = "SKILL_TRIGGER_END", playerStatus = Status() });
        Resolve(work);
    }

    public void UseItem(Work work, Fighter player, string itemId)
    {
        var character = work.Get<Character>(player.Connection!.CharacterId);
        // Objection gives the reason an item cannot be used, or null when it can. Only players may
        // come here, as a bot has no connection to look a character up by.
        if ((player == InTurn ? player.Satchel.Objection(itemId, character) : NotYourTurn) is { } message)
        {
            Tell(work, player, new { type = "ITEM_SUPPORT_START", error = true, message });
            return;
        }
        player.Satchel.Use(itemId, player, character);
        ShowBuffs(work, player);
    }

    void PlayBot(Work work, Bot bot)
    {
        // A bot acts through the same methods as a player, so it is held to the same mana and move
        // rules. It swaps only when no skill is chosen.
        if (Tactics.ChooseSkill(InTurn, work.Random) is { } skill) Cast(work, InTurn, skill.Id);
        else Swap(work, InTurn, Tactics.ChooseMove(Board, InTurn, bot.Wit, work.Random));
    }

    void ShowBuffs(Work work, Fighter player)
    {
        Tell(work, new { type = "ITEM_SUPPORT_START", from = player.Id, playerStatus = Status() });
        Tell(work, new { type = "ITEM_SUPPORT_END", playerStatus = Status() });
    }

    void Apply(Work work, Skill skill, List<Slot[]> groups)
    {
        // Skill power is a percentage: 150 becomes 1.5 times the actor's attack.
        var power = skill.Power / 100.0;
        switch (skill.Effect)
        {
            case SkillEffect.Shield:
                // Replaces what is left of an earlier shield rather than adding to it. Power is
                // then zeroed, as in the heal case, so that Reap does not also strike with it; a
                // freeze keeps its power and strikes too.
                InTurn.Shield = (int)(power * InTurn.Stats.Damage);
                power = 0;
                break;
            case SkillEffect.Heal:
                InTurn.Heal(power * InTurn.Stats.Damage);
                power = 0;
                break;
            case SkillEffect.Freeze:
                FoeOf(InTurn).IsFrozen = true;
                GrantTurns(FrozenTurns);
                break;
        }
        // The skill's cells still pay out, at a lower worth: nine mana cells give 9 × 0.4 × 6 =
        // 21.6, rounded to 22 mana.
        Remove(work, "SKILL_TRIGGER", groups, SkillCellWorth, power);
    }

    /// <summary>Clears lines until the board rests or someone falls.</summary>
    void Resolve(Work work)
    {
        var foe = FoeOf(InTurn);
        // A completed swap or skill breaks the run of time-outs.
        InTurn.TimeOutsInARow = 0;
        // Lines are sought again after each wave, as falling cells may form new ones. Worth goes
        // 1.0, 1.2, 1.4, so three swords in the third wave strike with 3 × 1.4 × 0.5 = 2.1 times
        // the attack. If a skill has already felled the foe, no wave runs.
        for (var worth = 1.0; foe.Health > 0 && Board.Lines() is [_, ..] lines; worth += CascadeBonus)
        {
            GrantTurns(lines.Count(line => line.Length >= 4));
            Remove(work, "MATCHES", lines, worth, skillPower: 0);
        }

        if (foe.Health == 0)
        {
            End(work, InTurn);
            return;
        }
        // Has to come before the turn passes, so that whoever plays next has a legal swap.
        if (!Board.Moves().Any())
        {
            Board.Deal();
            Tell(work, new { type = "RESET_BOARD", data = Board.View() });
        }
        FinishTurn(work);
    }

    void Remove(Work work, string type, List<Slot[]> groups, double worth, double skillPower)
    {
        var foe = FoeOf(InTurn);
        // The set counts a slot shared by crossing lines once: two lines of three that cross yield
        // five cells, not six.
        var gone = groups.SelectMany(group => group).ToHashSet();
        // Reads the cells' kinds, so it must run before Board.Clear overwrites them.
        Combat.Reap(InTurn, foe, [.. gone.Select(slot => Board[slot])], worth, skillPower, work.Random);
        // The seal is tried only once health has reached 0 and only for a foe with a character, so
        // a bot is not saved this way.
        var isSaved = foe.Health == 0 && CharacterOf(work, foe) is { } fallen && foe.Satchel.BreakSeal(fallen);

        var refillItems = Board.Clear(gone).ConvertAll(slot => new { r = slot.Row, c = slot.Column, t = (int)Board[slot] });
        var playerStatus = Status();
        if (gone.Count == 0) Tell(work, new { type, playerStatus });
        else Tell(work, new { type, matches = View(groups), refillItems, playerStatus });
        if (!isSaved) return;

        // Told apart from the blow, so that the players see the fall and then the seal at work.
        foe.Satchel.Revive(foe);
        Tell(work, new { type = "ITEM_SUPPORT_START", from = foe.Id, playerStatus = Status() });
        foe.Satchel.DropSeal();
        Tell(work, new { type = "ITEM_SUPPORT_END", playerStatus = Status() });
    }

    static object View(List<Slot[]> groups) => groups.Select(group => group.Select(slot => slot.View()));
}
