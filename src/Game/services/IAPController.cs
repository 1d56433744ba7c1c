namespace Emberkite;

/// <summary>The purchase service.</summary>
public sealed class IAPController : Singleton<IAPController>
{
    public static void Init() => Debug.Log("IAPController: started");
}
