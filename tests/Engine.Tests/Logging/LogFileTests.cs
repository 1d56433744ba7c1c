/*
 * Checks that opening a log file again at the same path moves the earlier run's text to a "-prev"
 * file instead of mixing or losing it.
 */
namespace Emberkite.Engine.Tests.Logging;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// A new GUID for each test object keeps runs from finding each other's logs.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "emberkite-log-tests-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void A_new_run_keeps_the_previous_runs_log_beside_its_own()
    {
        var path = Path.Combine(_folder, "Player.log");
        Debug.OpenLogFile(path);
        Debug.Log("first run");
        Debug.OpenLogFile(path);
        Debug.Log("second run");
        // Closed before the files are read, so no text is still waiting to be written.
        Debug.CloseLogFile();

        var previous = Path.Combine(_folder, "Player-prev.log");
        Assert.Equal(previous, Debug.PreviousLogPath(path));
        Assert.Contains("first run", File.ReadAllText(previous), StringComparison.Ordinal);
        Assert.DoesNotContain("second run", File.ReadAllText(previous), StringComparison.Ordinal);
        Assert.Contains("second run", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.DoesNotContain("first run", File.ReadAllText(path), StringComparison.Ordinal);
    }

    public void Dispose()
    {
        // Closed again in case the test failed early, since an open file can block the folder's
        // deletion.
        Debug.CloseLogFile();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}
