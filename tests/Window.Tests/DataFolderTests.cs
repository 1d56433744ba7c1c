using Emberkite.Desktop;
using Emberkite.Engine;
using Emberkite.SaveSystem;
using Xunit.Sdk;

namespace Emberkite.Window.Tests;

/// <summary>
/// Two programs on one data folder, without a display: a copy that holds the folder (the save loop,
/// which locks it as the game does) and the real player started beside it, or the loop killed at random.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    private static readonly TimeSpan _patience = PlayerWindow.Patience;
    private readonly string _folder = Directory.CreateTempSubdirectory("emberkite-folder-").FullName;

    private string SavePath => Path.Combine(_folder, SaveManager.FileName);

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_every_file_as_it_was()
    {
        using var first = StartLoop("hold");
        var before = Snapshot();

        using var second = WatchedProcess.Start("dotnet", [PlayerWindow.PlayerPath(), "--data-dir", _folder]);
        Assert.True(second.Process.WaitForExit(_patience), "The second copy did not exit\n" + second.Transcript());
        second.Process.WaitForExit();

        Assert.Equal(3, second.Process.ExitCode);
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, DesktopProgram.AlreadyRunningMessage, _folder), second.Lines);
        Assert.Equal(before, Snapshot());
        Assert.True(SaveLoopState.IsWhole(SaveJson.FromUtf8(File.ReadAllBytes(SavePath))));
    }

    [Fact]
    public void A_save_loop_killed_at_random_moments_always_leaves_a_whole_save()
    {
        var random = new Random(11);
        for (var kill = 0; kill < 12; kill++)
        {
            using (var loop = StartLoop("loop"))
            {
                Thread.Sleep(random.Next(0, 120));
                loop.Process.Kill();
                Assert.True(loop.Process.WaitForExit(_patience), "The save loop outlived its kill");
            }
            var save = SaveJson.FromUtf8(File.ReadAllBytes(SavePath));
            Assert.True(SaveLoopState.IsWhole(save), $"Kill {kill} left a save that is not whole: {File.ReadAllText(SavePath)}");
        }

        // Temporaries cut off by a kill go with the next write.
        using (var last = StartLoop("hold")) last.Process.Kill();
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    private WatchedProcess StartLoop(string mode)
    {
        var loop = WatchedProcess.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Emberkite.SaveLoop.dll"), _folder, mode]);
        var expected = mode == "hold" ? "holding" : "saving";
        if (loop.WaitForLine(l => l == expected, _patience) == null)
            throw new XunitException($"The save loop never said \"{expected}\"\n{loop.Transcript()}");
        return loop;
    }

    private Dictionary<string, (long Length, DateTime Written, string Hash)> Snapshot() =>
        Directory.EnumerateFileSystemEntries(_folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(_folder, path),
            path => File.Exists(path)
                ? (new FileInfo(path).Length, File.GetLastWriteTimeUtc(path), Path.GetFileName(path) == DataFolderLock.FileName ? "" : Hash(path))
                : (-1L, Directory.GetLastWriteTimeUtc(path), ""));

    // The lock file is open for the first copy alone, so only its size and time are compared.
    private static string Hash(string path) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(path)));

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
