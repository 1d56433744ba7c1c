using Emberkite.Engine;

namespace Emberkite.Bench;

/// <summary>With EMBERKITE_BENCH_SHOTS set to a folder, a drawn bench leaves the last frame it drew there, to compare pictures between builds.</summary>
internal static class BenchShots
{
    public static void Save(IGraphics graphics, string name)
    {
        var folder = Environment.GetEnvironmentVariable("EMBERKITE_BENCH_SHOTS");
        if (!string.IsNullOrEmpty(folder)) graphics.SaveScreenshot(Path.Combine(folder, name + ".png"));
    }
}
