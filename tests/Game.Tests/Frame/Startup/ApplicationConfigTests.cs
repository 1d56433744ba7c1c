/*
 * Checks the shipped configuration asset and the static ApplicationConfig properties that derive
 * from it. Apart from the asset test and the pause listing, tests put their own config in place
 * with Override and, where it matters, set Application.BuildKind. Both are static state, so
 * Dispose puts them back after each test.
 */
namespace Emberkite.Tests.Frame.Startup;

public sealed class ApplicationConfigTests : GameTest
{
    /// <summary>
    /// Read when the test object is created, before any test body can change the build kind.
    /// </summary>
    private readonly BuildKind _buildKind = Application.BuildKind;

    public override void Dispose()
    {
        Application.BuildKind = _buildKind;
        // Null removes the test's config, so that the asset test does not read one left behind by
        // another test.
        ApplicationConfig.Override(null);
        base.Dispose();
    }

    [Fact]
    public void TheShippedAssetSetsEveryField()
    {
        var config = ApplicationConfig.Instance;
        // These values are pinned to the asset, so a deliberate change there needs the same change
        // here. Hosts, socket URLs and slug only have to be non-blank.
        Assert.NotNull(config);
        Assert.Equal("Prefabs/Kernel", config._kernelTemplate);
        Assert.Equal(60, config._targetFrameRate);
        Assert.All(new[] { config._serverHost, config._serverHostDev, config._webSocketUrl, config._webSocketUrlDev, config._gameSlug },
            value => Assert.False(string.IsNullOrWhiteSpace(value)));
        Assert.Equal(10, config._pingTimeout);
        Assert.True(config._rewardForLogin > 0 && config._rewardForInvite > 0);
        Assert.Equal(1000, config._minMemoryCountInDevice);
        Assert.True(config._disableCutScenesOnLowEndDevices);
    }

    /// <summary>
    /// The force switch wins over the build kind: Development gives dev, but Development with the
    /// switch on gives prod. A release uses prod either way.
    /// </summary>
    [Theory]
    [InlineData(BuildKind.Release, false, "prod")]
    [InlineData(BuildKind.Editor, false, "dev")]
    [InlineData(BuildKind.Development, false, "dev")]
    [InlineData(BuildKind.Development, true, "prod")]
    [InlineData(BuildKind.Editor, true, "prod")]
    [InlineData(BuildKind.Release, true, "prod")]
    public void ServerChoiceFollowsTheBuildKind(BuildKind kind, bool forceProduction, string expected)
    {
        Application.BuildKind = kind;
        ApplicationConfig.Override(new ApplicationConfig
        {
            _forceProdServer = forceProduction,
            _serverHost = "https://prod/",
            _serverHostDev = "https://dev/",
            _webSocketUrl = "wss://prod/",
            _webSocketUrlDev = "wss://dev/",
        });
        // Host and socket URL are checked together because they must point to the same
        // environment.
        Assert.Equal($"https://{expected}/", ApplicationConfig.ServerHost);
        Assert.Equal($"wss://{expected}/", ApplicationConfig.WebSocketUrl);
    }

    /// <summary>
    /// Logging needs both the switch and a build that is not a release, so Release with the switch
    /// on still gives false.
    /// </summary>
    [Theory]
    [InlineData(BuildKind.Release, true, false)]
    [InlineData(BuildKind.Development, true, true)]
    [InlineData(BuildKind.Editor, true, true)]
    [InlineData(BuildKind.Development, false, false)]
    public void SocketTrafficIsNeverLoggedInARelease(BuildKind kind, bool switchOn, bool expected)
    {
        Application.BuildKind = kind;
        ApplicationConfig.Override(new ApplicationConfig { _logSocketMessages = switchOn });
        Assert.Equal(expected, ApplicationConfig.LogSocketMessages);
    }

    [Fact]
    public void ApplySetsTheTargetFrameRate()
    {
        // 45 differs from the shipped 60, so the result can only come from the overriding config.
        ApplicationConfig.Override(new ApplicationConfig { _targetFrameRate = 45 });
        ApplicationConfig.Apply();
        Assert.Equal(45, Application.TargetFrameRate);
    }

    [Fact]
    public void PrintPauseObjectsListsTheHolders()
    {
        using var log = Debug.Capture();
        TimeController.Pause("Popup", true);
        TimeController.Pause("Tutorial", true);
        ApplicationConfig.PrintPauseObjects();
        // The holders must appear in one entry, in the order they paused, separated by a comma and
        // a space.
        Assert.True(log.Contains("Popup, Tutorial"));
    }
}
