using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The desktop stand-in: sells no store products, but grants whatever is asked for at once and keeps the
/// grants in the purchase ledger of the data folder, which it reads when it starts.
/// </summary>
public sealed class LocalStore : IStore
{
    private HashSet<string>? _granted;
    private PurchaseLedger? _ledger;

    public bool IsInitialized => false;

    public void Init()
    {
        Load();
        Debug.Log("IAPController: started");
    }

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

    public bool IsGranted(string id) => Granted.Contains(id);

    public void Purchase(string productId, Action<string> onGranted)
    {
        ArgumentNullException.ThrowIfNull(onGranted);
        _ = Granted;
        try
        {
            _ledger!.Append(productId);
        }
        catch (IOException e)
        {
            // The grant stands for this run even when the disk refuses it.
            Debug.LogError($"Purchase ledger: \"{productId}\" could not be written: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            Debug.LogError($"Purchase ledger: \"{productId}\" could not be written: {e.Message}");
        }
        _granted!.Add(productId);
        onGranted(productId);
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
