using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>
/// A scripted store that keeps the product ids asked for, oldest first. It grants a purchase at once
/// unless told to hold the grants, which <see cref="GrantHeld"/> then gives; a product in
/// <see cref="Refused"/> ends as a cancelled purchase.
/// </summary>
internal sealed class RecordingStore : IStore
{
    private readonly HashSet<string> _granted = [];
    private readonly List<Held> _held = [];

    public List<string> Purchases { get; } = [];

    public HashSet<string> Refused { get; } = [];

    public bool HoldGrants { get; set; }

    public bool IsInitialized => true;

    public void Init()
    {
    }

    public bool IsGranted(string id) => _granted.Contains(id);

    public void Purchase(string productId, Func<string, bool> process, Action<string> onGranted, Action<string, string> onFailed)
    {
        Purchases.Add(productId);
        var held = new Held(productId, process, onGranted, onFailed);
        if (HoldGrants) _held.Add(held);
        else Settle(held);
    }

    /// <summary>Settles the purchases held so far, oldest first.</summary>
    public void GrantHeld()
    {
        var held = _held.ToList();
        _held.Clear();
        foreach (var purchase in held) Settle(purchase);
    }

    private void Settle(Held purchase)
    {
        if (Refused.Contains(purchase.Id))
        {
            purchase.OnFailed(purchase.Id, "cancelled");
            return;
        }
        if (!purchase.Process(purchase.Id))
        {
            purchase.OnFailed(purchase.Id, "payout refused");
            return;
        }
        _granted.Add(purchase.Id);
        purchase.OnGranted(purchase.Id);
    }

    private sealed record Held(string Id, Func<string, bool> Process, Action<string> OnGranted, Action<string, string> OnFailed);
}
