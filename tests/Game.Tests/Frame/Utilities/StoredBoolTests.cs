/*
 * Checks that StoredBool falls back to its default without writing it, and persists written values
 * through PlayerPrefs as integers.
 */
namespace Emberkite.Tests;

public sealed class StoredBoolTests : GameTest
{
    [Fact]
    public void Default_applies_until_written_and_the_value_survives_a_restart()
    {
        var flag = new StoredBool("TEST_FLAG", true);
        Assert.True(flag.Value);
        Assert.False(PlayerPrefs.HasKey("TEST_FLAG"));

        flag.Value = false;
        Assert.False(new StoredBool("TEST_FLAG", true));

        PlayerPrefs.Save();
        PlayerPrefs.Reload();
        Assert.False(new StoredBool("TEST_FLAG", true).Value);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, PlayerPrefs.GetInt("TEST_FLAG", -1));
    }

    [Fact]
    public void Only_a_stored_one_reads_true()
    {
        // A stored 2 reads false even though the default is true.
        PlayerPrefs.SetInt("TEST_FLAG", 2);
        Assert.False(new StoredBool("TEST_FLAG", true).Value);
    }
}
