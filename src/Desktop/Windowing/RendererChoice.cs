namespace TamHe.Desktop.Windowing;

/// <summary>What draws the frames: a graphics card through OpenGL, or the game itself on the CPU.</summary>
public enum RendererChoice
{
    /// <summary>OpenGL where it runs on a graphics card, the CPU elsewhere.</summary>
    Auto,
    Gl,
    Cpu,
}
