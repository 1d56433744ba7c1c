using System.Runtime.CompilerServices;

namespace Emberkite.Tests;

/// <summary>Starts a fresh headless engine with its own data folder for every test.</summary>
public abstract class HeadlessTest : IDisposable
{
    /// <summary>Ten seconds of the virtual clock: far more than any animation takes.</summary>
    public const int DefaultMaxFrames = 600;

    // The build kind belongs to the process, not to a run: a test that changes it must not leave it changed.
    private readonly BuildKind _buildKind = Application.BuildKind;

    protected HeadlessTest(string dataFolder = "emberkite-tests")
    {
        DataPath = Path.Combine(Path.GetTempPath(), dataFolder, Guid.NewGuid().ToString("N"));
        Application.PersistentDataPath = DataPath;
        Host = new HeadlessHost();
        Loop = GameLoop.Start(Host);
    }

    protected string DataPath { get; private set; }

    protected HeadlessHost Host { get; private set; }

    protected GameLoop Loop { get; private set; }

    /// <summary>
    /// Ends this run and starts the program again on a fresh host, on the same data folder or on another
    /// one (a second device), as a person closing and opening the game would.
    /// </summary>
    protected void Relaunch(string? dataPath = null)
    {
        if (dataPath != null) DataPath = dataPath;
        StartNewRun();
    }

    /// <summary>
    /// Ends the run as the program does and starts the next one, on this test's data folder (a second start
    /// of the game) or on another (another device); the caller removes a folder of its own.
    /// </summary>
    protected void StartNewRun(string? dataPath = null)
    {
        Loop.Shutdown();
        Application.PersistentDataPath = dataPath ?? DataPath;
        Host = new HeadlessHost();
        Loop = GameLoop.Start(Host);
    }

    protected void Step(int frames = 1) => Loop.StepFrames(frames);

    /// <summary>
    /// Steps until the condition holds and fails the test, naming what it waited for, when it does not
    /// within the budget. Unless told, the name is the condition's own source text.
    /// </summary>
    protected void StepUntil(Func<bool> condition, int maxFrames = DefaultMaxFrames,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Loop.StepUntil(condition, maxFrames)) Assert.Fail($"Stepped {maxFrames} frames waiting for {what}; it never came");
    }

    public virtual void Dispose()
    {
        Loop.Shutdown();
        Application.BuildKind = _buildKind;
        GC.SuppressFinalize(this);
        try { Directory.Delete(DataPath, recursive: true); }
        catch (IOException) { }
    }
}
