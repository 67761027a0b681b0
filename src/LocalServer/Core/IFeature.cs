namespace TamHe.LocalServer.Core;

/// <summary>A slice of the server. Each is made once, and may keep in its fields whatever need not outlive the process.</summary>
interface IFeature
{
    void Map(Routes routes);
}
