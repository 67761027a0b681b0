namespace TamHe.Game.Model.Constants;

/// <summary>Preference keys of the settings, and the tag of the main canvas.</summary>
static class SETTING
{
    public const string SOUND_ENABLED = "SoundEnabled";
    public const string VIBRATION_ENABLED = "VibrationEnabled";
    public const string NAME_TAG_CANVAS_MAIN = "CanvasMain";
}
