using TamHe.Game.Account.Figures;

namespace TamHe.Game.Battle;

/// <summary>Gives a fighter its name, and tells it whose stats to show while it is held pressed.</summary>
static class FighterIntroductions
{
    public static void IntroduceBot(this PlayerUI fighter, Json bot)
    {
        fighter.SetName(bot["name"].Text, bot["level"].Int);
        fighter.SetInfoBot(MatchDescription.Stats(bot));
    }

    public static void IntroducePlayer(this PlayerUI fighter, Json player)
    {
        fighter.SetName(player["extraInfo"]["name"].Text, player["level"].Int);
        fighter.SetCharacterId(player["characterId"].Text);
    }
}
