using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The desktop stand-in: it charges nothing and grants whatever is asked for at once, inside the call,
/// keeping the grants in the purchase ledger of the data folder, which it reads when it starts.
/// </summary>
public sealed class DesktopStore : IStore
{
    private HashSet<string>? _granted;
    private PurchaseLedger? _ledger;

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        Load();
        IsInitialized = true;
        Debug.Log("IAPController: started");
    }

    public bool IsGranted(string id) => Granted.Contains(id);

    public void Purchase(string productId, Func<string, bool> process, Action<string> onGranted, Action<string, string> onFailed)
    {
        ArgumentNullException.ThrowIfNull(process);
        ArgumentNullException.ThrowIfNull(onGranted);
        ArgumentNullException.ThrowIfNull(onFailed);
        _ = Granted;
        if (!process(productId))
        {
            onFailed(productId, "the payout could not be applied");
            return;
        }
        Record(productId);
        onGranted(productId);
    }

    private void Record(string productId)
    {
        try
        {
            _ledger!.Append(productId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The grant stands for this run even when the disk refuses it.
            Debug.LogError($"Purchase ledger: \"{productId}\" could not be written: {e.Message}");
        }
        _granted!.Add(productId);
    }

    private HashSet<string> Granted => _granted ?? Load();

    // Read once, at start or on first use: the data folder is known by then.
    private HashSet<string> Load()
    {
        _ledger = new PurchaseLedger(Application.PersistentDataPath);
        _granted = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            foreach (var entry in _ledger.Read()) _granted.Add(entry.ProductId);
        }
        catch (IOException e)
        {
            Debug.LogError("Purchase ledger could not be read: " + e.Message);
        }
        return _granted;
    }
}
