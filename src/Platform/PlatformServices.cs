using System.Diagnostics.CodeAnalysis;

namespace Emberkite.Platform;

/// <summary>The stand-ins the game talks to in place of the phone SDKs; tests swap them.</summary>
public static class PlatformServices
{
    static PlatformServices() => Reset();

    public static ISocialSdk Social { get; set; }

    public static IAdNetwork Ads { get; set; }

    public static IStore Store { get; set; }

    public static IAnalyticsService Analytics { get; set; }

    public static IAttributionService Attribution { get; set; }

    public static IPushNotificationsImpl PushNotifications { get; set; }

    public static IPushMessaging PushMessaging { get; set; }

    public static IShareSheet ShareSheet { get; set; }

    public static IDeepLinks DeepLinks { get; set; }

    public static ISocketFactory Sockets { get; set; }

    /// <summary>Puts fresh desktop stand-ins back, dropping whatever a run or a test set; the old ones write what they hold first.</summary>
    [MemberNotNull(nameof(Social), nameof(Ads), nameof(Store), nameof(Analytics), nameof(Attribution),
        nameof(PushNotifications), nameof(PushMessaging), nameof(ShareSheet), nameof(DeepLinks), nameof(Sockets))]
    public static void Reset()
    {
        Flush(dispose: true);
        Social = new DesktopSocialSdk();
        Ads = new HouseAdNetwork();
        Store = new DesktopStore();
        Analytics = new DesktopAnalyticsService();
        Attribution = new DesktopAttributionService();
        PushNotifications = new LocalPushNotifications();
        PushMessaging = new LocalPushMessaging();
        ShareSheet = new LocalShareSheet();
        DeepLinks = new LocalDeepLinks();
        Sockets = new ClientSocketFactory();
        AuthProvider.ResetServices();
    }

    /// <summary>Writes out whatever the stand-ins still buffer; the program calls it as it quits.</summary>
    public static void Flush() => Flush(dispose: false);

    private static void Flush(bool dispose)
    {
        foreach (var service in new object?[] { Social, Analytics, Attribution })
        {
            if (service is not IEventFileOwner owner) continue;
            if (dispose) owner.Dispose();
            else owner.File.Flush();
        }
    }
}
