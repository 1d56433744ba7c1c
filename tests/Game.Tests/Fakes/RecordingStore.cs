using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>A store that has not started, as the desktop one, and keeps the product ids asked for, oldest first.</summary>
internal sealed class RecordingStore : IStore
{
    public List<string> Purchases { get; } = [];

    public bool IsInitialized => false;

    public void Init()
    {
    }

    public object? GetProduct(string id) => null;

    public bool IsGranted(string id) => false;

    public void Purchase(string productId) => Purchases.Add(productId);
}
