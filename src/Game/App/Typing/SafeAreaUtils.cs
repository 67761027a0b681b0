namespace TamHe.Game.App.Typing;

/// <summary>How far notches and system bars reach into the screen, in pixels.</summary>
static class SafeAreaUtils
{
    const float Clearance = 30;

    public static float GetInsetHeight() => Device.Current.SafeArea.Y > 0 ? Device.Current.SafeArea.Y + Clearance : UnsafeHeight;

    // What the unsafe edges take from the screen's height, for a layout that keeps clear of them.
    public static float GetDeltaHeight() => Device.Current.SafeArea.Y + UnsafeHeight;

    static float UnsafeHeight => Device.Current.ScreenSize.Y - Device.Current.SafeArea.Height;
}
