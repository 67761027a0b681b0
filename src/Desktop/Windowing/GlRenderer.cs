namespace TamHe.Desktop.Windowing;

/// <summary>Tells OpenGL on a graphics card from OpenGL that the driver draws on the CPU, by the renderer's name.</summary>
public static class GlRenderer
{
    // Such a driver costs several times what the game's own drawing does, for the same picture.
    static readonly string[] software = ["llvmpipe", "softpipe", "swiftshader", "basic render driver", "software", "gdi generic"];

    public static bool IsSoftware(string renderer) =>
        software.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
