namespace TamHe.Game.App.Pieces;

/// <summary>Shrinks its node on a screen narrower than the one that the game is drawn for.</summary>
sealed class AutoScale : Component
{
    public enum ScaleFactorOptions { useRatioX, useRatioY, useScreenRatio }

    public Vector2 referenceResolution { get; init; } = Stage.CanvasSize;
    public bool scaleByWidth { get; init; } = true;
    public bool scaleByHeight { get; init; }
    public ScaleFactorOptions scaleXFactorOption { get; init; } = ScaleFactorOptions.useRatioX;
    public ScaleFactorOptions scaleYFactorOption { get; init; } = ScaleFactorOptions.useRatioY;

    static Vector2 Screen => Device.Current.ScreenSize;
    static float _screenRatio => Screen.X / Screen.Y;
    float _referenceRatio => referenceResolution.X / referenceResolution.Y;
    float _xRatio => Screen.X / referenceResolution.X;
    float _yRatio => Screen.Y / referenceResolution.Y;
    float _scaleFactor => _screenRatio / _referenceRatio;

    // Kept for a figure that must stand over a control; none does yet.
    /// <summary>The world point that the main camera shows where a part of a screen is.</summary>
    public static Vector2 UIToWorld(View view) => view.Node.WorldPosition + Stage.Current.MainCamera.Node.WorldPosition;

    protected override void OnFirstShow()
    {
        if (_screenRatio >= _referenceRatio) return;
        Node.Scale = new(
            scaleByWidth ? Factor(scaleXFactorOption) : Node.Scale.X,
            scaleByHeight ? Factor(scaleYFactorOption) : Node.Scale.Y);
    }

    float Factor(ScaleFactorOptions option) => option switch
    {
        ScaleFactorOptions.useRatioX => _xRatio,
        ScaleFactorOptions.useRatioY => _yRatio,
        ScaleFactorOptions.useScreenRatio => _scaleFactor,
        _ => 1,
    };
}
