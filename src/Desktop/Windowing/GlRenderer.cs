namespace TamHe.Desktop.Windowing;

/// <summary>Tells OpenGL on a graphics card from OpenGL that the driver draws on the CPU, by the renderer's name.</summary>
public static class GlRenderer
{
    // Such a driver costs several times what the game's own drawing does, for the same picture.
    static readonly string[] software =
        ["llvmpipe", "softpipe", "swiftshader", "basic render driver", "software", "gdi generic"];

    /// <summary>
    /// Whether Linux has no device for OpenGL to draw with, so that it could only draw on the CPU. That is known without
    /// loading OpenGL, which would stay in memory, threads and all, even when it is not used.
    /// </summary>
    public static bool HasNoDevice =>
        OperatingSystem.IsLinux() && !Directory.Exists("/dev/dri") && !File.Exists("/dev/nvidiactl");

    public static bool IsSoftware(string renderer) =>
        software.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
