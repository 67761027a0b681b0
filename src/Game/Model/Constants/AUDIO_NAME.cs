/*
 * Gives game code one set of names for sounds, each an alias of a constant in SoundNames. Because
 * they are compile-time constants, removing or renaming an entry there breaks the build here
 * instead of failing during play.
 */
namespace TamHe.Game.Model.Constants;

/// <summary>The names of all sounds.</summary>
static class AUDIO_NAME
{
    public const string INTRO = SoundNames.Intro;
    public const string VS = SoundNames.Vs;
    public const string MAP_WORD_SPACE = SoundNames.MapWordSpace;
    public const string CHO_TROI = SoundNames.ChoTroi;
    public const string VICTORY = SoundNames.Victory;
    public const string LOSE = SoundNames.Lose;
    public const string WIN = SoundNames.Win;
    public const string EXPLODECHESS = SoundNames.Explodechess;
    public const string USEITEM = SoundNames.Useitem;
    /// <summary>
    /// Fire, ice and lightning each have three numbered sounds, and each number maps to the same
    /// number in SoundNames.
    /// </summary>
    public const string FIRE1 = SoundNames.Fire1;
    public const string FIRE2 = SoundNames.Fire2;
    public const string FIRE3 = SoundNames.Fire3;
    public const string ICE1 = SoundNames.Ice1;
    public const string ICE2 = SoundNames.Ice2;
    public const string ICE3 = SoundNames.Ice3;
    public const string LIGHTNING1 = SoundNames.Lightning1;
    public const string LIGHTNING2 = SoundNames.Lightning2;
    public const string LIGHTNING3 = SoundNames.Lightning3;
    public const string SKIP = SoundNames.Skip;
    /// <summary>
    /// The one alias whose name departs from its source beyond case and underscores: it plays
    /// Attack1.
    /// </summary>
    public const string Attack = SoundNames.Attack1;
    public const string CritAttack = SoundNames.CritAttack;
    public const string Beaten = SoundNames.Beaten;
    public const string TheGioi1 = SoundNames.TheGioi1;
    public const string TheGioi2 = SoundNames.TheGioi2;
    public const string TheGioi3 = SoundNames.TheGioi3;
    public const string Map1 = SoundNames.Map1;
    public const string Map2 = SoundNames.Map2;
    public const string Map3 = SoundNames.Map3;
    public const string Map4 = SoundNames.Map4;
}
