/*
 * Checks that PlatformServices.Reset replaces the listed services with new objects and drops their
 * state, by comparing instances taken before and after the call.
 */
using Emberkite.Platform;
using Emberkite.Tests.Fakes;

namespace Emberkite.Tests.Frame.Startup;

public sealed class PlatformServicesTests : GameTest
{
    private static object[] All() =>
    [
        PlatformServices.Social, PlatformServices.Ads, PlatformServices.Store, PlatformServices.Analytics,
        PlatformServices.Attribution, PlatformServices.PushNotifications, PlatformServices.PushMessaging, PlatformServices.ShareSheet, PlatformServices.DeepLinks,
    ];

    [Fact]
    public void ResetPutsFreshDesktopStandInsBackForEveryService()
    {
        Analytics.Init(); // starts the social SDK too
        PlatformServices.Store = new RecordingStore();
        var before = All();

        PlatformServices.Reset();

        // Zip pairs old and new by position, which works because All reads the properties in a
        // fixed order on each call.
        Assert.All(All().Zip(before), pair => Assert.NotSame(pair.Second, pair.First));
        Assert.IsType<DesktopStore>(PlatformServices.Store);
        Assert.False(PlatformServices.Social.IsInitialized);
        Assert.Null(Assert.IsType<LocalDeepLinks>(PlatformServices.DeepLinks).PendingLink);
    }
}
