namespace TamHe.Game.Model.Constants;

/// <summary>The names of all sounds.</summary>
static class AUDIO_NAME
{
    public const string INTRO = "Intro";
    public const string VS = "Vs";
    public const string MAP_WORD_SPACE = "MapWordSpace";
    public const string CHO_TROI = "ChoTroi";
    public const string VICTORY = "Victory";
    public const string LOSE = "Lose";
    public const string WIN = "Win";
    public const string EXPLODECHESS = "explodechess";
    public const string USEITEM = "Useitem";
    public const string FIRE1 = "Fire1";
    public const string FIRE2 = "Fire2";
    public const string FIRE3 = "Fire3";
    public const string ICE1 = "Ice1";
    public const string ICE2 = "Ice2";
    public const string ICE3 = "Ice3";
    public const string LIGHTNING1 = "Lightning1";
    public const string LIGHTNING2 = "Lightning2";
    public const string LIGHTNING3 = "Lightning3";
    public const string SKIP = "Skip";
    public const string Attack = "Attack1";
    public const string CritAttack = "CritAttack";
    public const string Beaten = "Beaten";
    public const string TheGioi1 = "TheGioi1";
    public const string TheGioi2 = "TheGioi2";
    public const string TheGioi3 = "TheGioi3";
    public const string Map1 = "Map1";
    public const string Map2 = "Map2";
    public const string Map3 = "Map3";
    public const string Map4 = "Map4";
}
