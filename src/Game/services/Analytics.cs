using Emberkite.Platform;

namespace Emberkite;

/// <summary>The analytics facade. Starting it also starts the social-network SDK the start-up waits for.</summary>
public sealed class Analytics : Singleton<Analytics>
{
    public static void Init()
    {
        Debug.Log("Analytics: started");
        if (!PlatformServices.Social.IsInitialized) PlatformServices.Social.Init();
    }
}
