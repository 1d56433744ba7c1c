/*
 * Checks the step from save version 1 to 2, which copies each partner's unlocked photos into the
 * received ones. Read migrates only the data in memory, and the file changes at the next Write.
 */
using System.Text.Json.Nodes;
using Emberkite.SaveSystem;

namespace Emberkite.Tests.SaveSystem;

public sealed class SaveMigrationTests : SaveTest
{
    [Fact]
    public void A_version_1_save_counts_every_unlocked_photo_as_received()
    {
        WriteSaveText(Golden("Version1Save.json"));
        using var log = Debug.Capture();

        var read = Manager.Read();

        var partners = Assert.Single(read.Characters).Partners.All;
        Assert.Equal([3, 5], partners[0].ReceivedPhotos);
        // The lists must be separate copies, or a photo unlocked later would count as received at
        // once.
        Assert.NotSame(partners[0].UnlockedPhotos, partners[0].ReceivedPhotos);
        Assert.Empty(partners[1].ReceivedPhotos);
        Assert.True(log.Contains("Migrating save from version 1 to 2"));
        Assert.Equal(5400, read.Characters[0].Wallet.Money);
    }

    [Fact]
    public void The_file_keeps_its_old_version_until_the_next_write()
    {
        WriteSaveText(Golden("Version1Save.json"));

        var read = Manager.Read();
        Assert.Equal(1, FileVersion());

        Manager.Write(read, sync: true);
        Assert.Equal(2, FileVersion());
        Assert.Equal([3, 5], new SaveManager().Read().Characters[0].Partners.All[0].ReceivedPhotos);
    }

    /// <summary>
    /// A missing version counts as older than 2 and is migrated. A version 2 save keeps its empty
    /// received list, since unlocked photos there may truly be unreceived.
    /// </summary>
    [Theory]
    [InlineData("\"saveVersion\":0,", true)]
    [InlineData("", true)]
    [InlineData("\"saveVersion\":1,", true)]
    [InlineData("\"saveVersion\":2,", false)]
    public void Only_saves_of_version_1_or_lower_are_migrated(string version, bool migrated)
    {
        WriteSaveText("{" + version + "\"characters\":" + """[{"name":"Ann","age":18,"partners":{"all":[{"type":1,"gender":1,"unlockedPhotos":[3,5]}]}}]}""");
        using var log = Debug.Capture();

        var partner = Manager.Read().Characters[0].Partners.All[0];

        Assert.Equal(migrated ? [3, 5] : [], partner.ReceivedPhotos);
        Assert.Equal(migrated, log.Contains("Migrating save"));
    }

    /// <summary>
    /// Parses the file directly, because Read would hand back data that is already migrated.
    /// </summary>
    private static int FileVersion() => (int)JsonNode.Parse(File.ReadAllText(SavePath))!["saveVersion"]!;
}
