namespace Emberkite.Tests;

/// <summary>A fresh headless engine with its own data folder for every test, reading the game's resources.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "emberkite-game-tests", Guid.NewGuid().ToString("N"));
        Application.PersistentDataPath = DataPath;
        Host = new HeadlessHost();
        Loop = GameLoop.Start(Host);
    }

    protected string DataPath { get; }

    protected HeadlessHost Host { get; }

    protected GameLoop Loop { get; }

    protected void Step(int frames = 1) => Loop.StepFrames(frames);

    public virtual void Dispose()
    {
        Loop.Shutdown();
        GC.SuppressFinalize(this);
        try { Directory.Delete(DataPath, recursive: true); }
        catch (IOException) { }
    }
}
