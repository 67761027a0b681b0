namespace TamHe.Game.Model.Constants;

/// <summary>The ways into a fight: a story or dungeon bot, matchmaking, an event boss, a duel.</summary>
enum MATCH_UI
{
    MAP_MATCH,
    MATCH_MAKING,
    BOSS_MATCH,
    SOLO_MATCH,
}
