/*
 * Checks the steps by which AtomicFile replaces a file: write a temporary, move it over the
 * target, sync the folder. A disk double installed as FileSystem.Current records these operations
 * in order and can be told to refuse writes, while the files themselves land in the test's data
 * folder.
 */
namespace Emberkite.Engine.Tests;

public sealed class AtomicFileTests : HeadlessTest
{
    private readonly HostileFileSystem _disk = new();

    public AtomicFileTests() => FileSystem.Current = _disk;

    private string Target => Path.Combine(DataPath, "state.json");

    [Fact]
    public void Every_write_has_a_temporary_of_its_own_and_the_folder_is_synced_after_the_rename()
    {
        AtomicFile.WriteAllText(Target, "one");
        AtomicFile.WriteAllText(Target, "two");

        // Cuts the prefix off, leaving the path of each temporary.
        var temporaries = _disk.Operations.Where(o => o.StartsWith("write ", StringComparison.Ordinal)).Select(o => o["write ".Length..]).ToList();
        Assert.Equal(2, temporaries.Distinct().Count());
        // A temporary beside its target keeps the move within one volume, where it is a plain
        // rename.
        Assert.All(temporaries, t => Assert.Equal(DataPath, Path.GetDirectoryName(t)));
        Assert.Equal(
            ["write " + temporaries[0], $"move {temporaries[0]} {Target}", "sync " + DataPath,
             "write " + temporaries[1], $"move {temporaries[1]} {Target}", "sync " + DataPath],
            _disk.Operations);
        Assert.Equal("two", File.ReadAllText(Target));
    }

    [Fact]
    public void A_write_the_disk_refuses_leaves_the_last_file_and_no_temporary()
    {
        AtomicFile.WriteAllText(Target, "good");
        _disk.Full = true;

        Assert.Throws<IOException>(() => AtomicFile.WriteAllText(Target, "lost"));

        Assert.Equal(["state.json"], Directory.GetFiles(DataPath).Select(Path.GetFileName));
        Assert.Equal("good", File.ReadAllText(Target));
    }

    [Fact]
    public void Temporaries_left_by_a_crash_go_with_the_next_write()
    {
        File.WriteAllText(Target + ".0123.tmp", "torn");
        // Both forms of leftover name must go, with and without the unique part; the temporary of
        // other.json must stay.
        File.WriteAllText(Target + ".tmp", "torn");
        File.WriteAllText(Path.Combine(DataPath, "other.json.0123.tmp"), "another file's");

        AtomicFile.WriteAllText(Target, "new");

        Assert.Equal(["other.json.0123.tmp", "state.json"], Directory.GetFiles(DataPath).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
