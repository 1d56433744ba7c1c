/*
 * Checks Application's static services: the filter on addresses passed to OpenUrl, the quit
 * sequence and the facts read about the machine.
 */
namespace Emberkite.Engine.Tests;

public sealed class ApplicationTests : HeadlessTest
{
    [Theory]
    [InlineData("https://example.com/page?q=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.com; rm -rf /", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        var seen = new List<Uri>();
        // Catching the address in a list keeps a browser from opening and shows that a refused
        // address does not get as far as the opener.
        Application.UrlOpener = seen.Add;
        try
        {
            Assert.Equal(opened, Application.OpenUrl(address));
            Assert.Equal(opened ? 1 : 0, seen.Count);
        }
        finally
        {
            // The opener is static, so it would otherwise carry over into later tests.
            Application.UrlOpener = null;
        }
    }

    [Fact]
    public void Quit_raises_quitting_once_and_stops_the_loop()
    {
        var quitting = 0;
        Application.Quitting += () => quitting++;
        Application.Quit();
        Application.Quit();
        Assert.Equal(1, quitting);
        Assert.True(Loop.IsQuitting);
        // With quitting already requested the loop must not start a frame; if it did, this call
        // could block the test.
        Loop.Run(); // returns at once
    }

    [Fact]
    public void Machine_facts_are_read()
    {
        Assert.True(Application.SystemMemorySize > 0);
        Assert.False(string.IsNullOrEmpty(Application.SystemLanguage));
        Assert.Equal(DataPath, Application.PersistentDataPath);
    }
}
