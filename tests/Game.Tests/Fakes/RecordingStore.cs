using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>
/// A store that has not started, as the desktop one, and keeps the product ids asked for, oldest first.
/// It grants a purchase at once unless told to hold the grants, which <see cref="GrantHeld"/> then gives.
/// </summary>
internal sealed class RecordingStore : IStore
{
    private readonly HashSet<string> _granted = [];
    private readonly List<(string Id, Action<string> OnGranted)> _held = [];

    public List<string> Purchases { get; } = [];

    public bool HoldGrants { get; set; }

    public bool IsInitialized => false;

    public void Init()
    {
    }

    public object? GetProduct(string id) => null;

    public bool IsGranted(string id) => _granted.Contains(id);

    public void Purchase(string productId, Action<string> onGranted)
    {
        Purchases.Add(productId);
        if (HoldGrants) _held.Add((productId, onGranted));
        else Grant(productId, onGranted);
    }

    /// <summary>Grants the purchases held so far, oldest first.</summary>
    public void GrantHeld()
    {
        var held = _held.ToList();
        _held.Clear();
        foreach (var (id, onGranted) in held) Grant(id, onGranted);
    }

    private void Grant(string productId, Action<string> onGranted)
    {
        _granted.Add(productId);
        onGranted(productId);
    }
}
