/*
 * Checks that a data folder has one holder at a time, even within one process, and that disposing
 * the lock frees it.
 */
namespace Emberkite.Engine.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("emberkite-lock-").FullName;

    [Fact]
    public void One_holder_at_a_time_and_the_folder_is_free_again_once_it_lets_go()
    {
        using (var first = DataFolderLock.TryAcquire(_folder, out var firstRefused))
        {
            Assert.NotNull(first);
            Assert.False(firstRefused);

            Assert.Null(DataFolderLock.TryAcquire(_folder, out var secondRefused));
            Assert.True(secondRefused);
        }

        using var again = DataFolderLock.TryAcquire(_folder, out var againRefused);
        Assert.NotNull(again);
        Assert.False(againRefused);
    }

    public void Dispose()
    {
        // A folder that can't be deleted is left behind, so that cleaning up does not fail a test
        // that passed.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
