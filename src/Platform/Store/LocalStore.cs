using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>The desktop stand-in: a store that never finishes starting, sells nothing and has granted nothing.</summary>
public sealed class LocalStore : IStore
{
    public bool IsInitialized => false;

    public void Init() => Debug.Log("IAPController: started");

    public object? GetProduct(string id)
    {
        if (!IsInitialized)
        {
            Debug.Log("IAPController wasn't initialized.");
            return null;
        }
        Debug.Log($"IAPController: product \"{id}\" wasn't found.");
        return null;
    }

    public bool IsGranted(string id) => false;

    public void Purchase(string productId) =>
        Debug.Log($"ProductGrants: purchase of \"{productId}\" asked; this build has no store.");
}
