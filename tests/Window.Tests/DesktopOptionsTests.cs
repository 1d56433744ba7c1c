/*
 * Checks how command-line arguments become DesktopOptions and how the built player answers them.
 * The parsing tests call DesktopOptions.Parse inside the test process, for values it accepts and
 * for those it refuses with a FormatException. The last two start Emberkite.Desktop.dll as a child
 * process through WatchedProcess and judge its exit code or its output, so the player must lie
 * beside the test assembly.
 */
using Emberkite.Desktop;

namespace Emberkite.Window.Tests;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void DefaultsToPortraitWindowAndTheGame()
    {
        var options = DesktopOptions.Parse([]);
        Assert.Equal((540, 960), (options.Width, options.Height));
        Assert.Null(options.Sample);
        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotFrame);
        Assert.False(options.Development);
    }

    [Fact]
    public void ReadsEveryOption()
    {
        // The story comes with a sample here; given alone it is refused, as the Job_1 row below
        // shows.
        var options = DesktopOptions.Parse(["--width", "720", "--height", "1280", "--data-dir", "data", "--dev", "--frames", "30",
            "--screenshot", "shot.png", "--screenshot-frame", "12", "--sample", "ui", "--log-file", "run.log", "--story", "Job_7",
            "--server", "http://127.0.0.1:5080", "--invite", "http://127.0.0.1:5080/api/game/acceptInvite?code=abc"]);
        Assert.Equal((720, 1280, 30, 12), (options.Width, options.Height, options.Frames, options.ScreenshotFrame));
        Assert.True(options.Development);
        Assert.Equal("ui", options.Sample);
        Assert.Equal("Job_7", options.Story);
        Assert.Equal("http://127.0.0.1:5080/api/game/acceptInvite?code=abc", options.Invite);
        // Relative paths come back absolute, resolved against the current directory, which Parse
        // shares with the test.
        Assert.Equal(Path.GetFullPath("data"), options.DataDirectory);
        Assert.Equal(Path.GetFullPath("shot.png"), options.ScreenshotPath);
        Assert.Equal(Path.GetFullPath("run.log"), options.LogFile);
        // Uri gives an address without a path the path "/", so the argument without a slash equals
        // this one.
        Assert.Equal(new Uri("http://127.0.0.1:5080/"), options.Server);
    }

    [Theory]
    [InlineData("ui")]
    [InlineData("figure")]
    public void KnowsBothSamples(string sample) => Assert.Equal(sample, DesktopOptions.Parse(["--sample", sample]).Sample);

    /// <summary>
    /// The rows cover an unknown option, a missing value, numbers that are not plain positive
    /// integers (0, -5, 1.5, 1e3), an unknown sample, a story without a sample, and a server
    /// address with the wrong scheme, no scheme or a query.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--width")]
    [InlineData("--width", "0")]
    [InlineData("--height", "-5")]
    [InlineData("--frames", "1.5")]
    [InlineData("--width", "1e3")]
    [InlineData("--sample", "game")]
    [InlineData("--story", "Job_1")]
    [InlineData("--dev", "--story")]
    [InlineData("--server")]
    [InlineData("--server", "ftp://127.0.0.1:5080")]
    [InlineData("--server", "127.0.0.1:5080")]
    [InlineData("--server", "http://127.0.0.1:5080/?x=1")]
    [InlineData("--invite")]
    public void RejectsUnknownOrMalformedOptions(params string[] args) =>
        Assert.Throws<FormatException>(() => DesktopOptions.Parse(args));

    /// <summary>
    /// Both runs print the option list, so only the exit code tells a refused argument (2) from
    /// requested help (0).
    /// </summary>
    [Theory]
    [InlineData(2, "--bogus")]
    [InlineData(0, "--help")]
    public void ExitCodes(int expected, string option)
    {
        var player = Path.Combine(AppContext.BaseDirectory, "Emberkite.Desktop.dll");
        using var run = WatchedProcess.Start("dotnet", [player, option]);
        Assert.True(run.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        // The timed wait can return before the redirected output is read to its end; this one
        // waits for that, so Lines is complete.
        run.Process.WaitForExit();
        Assert.Equal(expected, run.Process.ExitCode);
        Assert.Contains(run.Lines, line => line.Contains("--screenshot-frame", StringComparison.Ordinal));
    }

    [Fact]
    public void HelpSaysWhereSavesSettingsAndLogsLive()
    {
        var player = Path.Combine(AppContext.BaseDirectory, "Emberkite.Desktop.dll");
        // A new name for each run proves that the help reports the given directory, not a fixed
        // default.
        var dataDir = Path.Combine(Path.GetTempPath(), "emberkite-help-" + Guid.NewGuid().ToString("N"));
        using var run = WatchedProcess.Start("dotnet", [player, "--help", "--data-dir", dataDir]);
        Assert.True(run.Process.WaitForExit(TimeSpan.FromSeconds(30)));
        run.Process.WaitForExit();
        var text = string.Join("\n", run.Lines);
        Assert.Contains(dataDir, text, StringComparison.Ordinal);
        Assert.All(["Player.save", "settings.json", "Player.log", "Player-prev.log"], name => Assert.Contains(name, text, StringComparison.Ordinal));
        // The test does not create the directory, so it exists only if the player made it.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }
}
