using TamHe.Bench;
using TamHe.Desktop;
using TamHe.Desktop.Windowing;

// Prints "name value" lines, and on standard error each bound that is missed. Arguments choose among the scenes;
// "--each" also prints the slowest opening of every leg of the tour.
var each = args.Contains("--each");
args = [.. args.Where(arg => !arg.StartsWith("--"))];

// The driver's compiled shaders are kept in a place of the benchmark's own, which every run starts without.
var shaders = Directory.CreateTempSubdirectory("tamhe-shaders-");
Environment.SetEnvironmentVariable("MESA_SHADER_CACHE_DIR", shaders.FullName);
try
{
    var report = new Report();
    if (Wanted("start")) report.Add("start_ms", StartUp.Milliseconds(), most: 700);
    if (Wanted("resting")) report.Add("resting_cpu_pct", Resting.CpuPercent(), most: 25);

    using var window = new GameWindow(new Viewport(540, 960)) { TakesPointer = false };
    var scenes = new Scenes(window, report) { EachOpening = each };

    // Before the others, while every screen is still new to the process.
    if (Wanted("tour")) scenes.EveryScreen();
    if (Wanted("battle")) scenes.Battle();
    if (Wanted("market")) scenes.Market();
    if (Wanted("inventory")) scenes.Inventory();
    scenes.JudgeFrames();
    if (Wanted("matches")) scenes.FiftyMatches();
    return report.AllMet ? 0 : 1;
}
catch (Exception error) when (error is StartException or PlaytestException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
finally
{
    shaders.Delete(recursive: true);
}

bool Wanted(string scene) => args.Length == 0 || args.Contains(scene);
