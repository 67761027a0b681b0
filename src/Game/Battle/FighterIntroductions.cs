using TamHe.Game.Account.Figures;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle;

/// <summary>Gives a fighter its name, and tells it whose stats to show while it is held pressed.</summary>
static class FighterIntroductions
{
    public static void IntroduceBot(this PlayerUI fighter, BotInfo bot)
    {
        fighter.SetName(bot.Name, bot.Level);
        fighter.SetInfoBot(bot.Stats());
    }

    public static void IntroducePlayer(this PlayerUI fighter, MatchFighter player)
    {
        fighter.SetName(player.ExtraInfo.Name, player.Level);
        fighter.SetCharacterId(player.CharacterId);
    }
}
