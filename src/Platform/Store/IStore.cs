namespace Emberkite.Platform;

/// <summary>What the game asks of the purchases SDK.</summary>
public interface IStore
{
    /// <summary>Whether the store has finished its initialisation.</summary>
    bool IsInitialized { get; }

    void Init();

    /// <summary>Whether the product was ever granted on this device.</summary>
    bool IsGranted(string id);

    /// <summary>
    /// Sells the product. Once paid, <paramref name="process"/> applies the payout and says whether it
    /// could; only then is the grant recorded and <paramref name="onGranted"/> run. A refused payout, a
    /// cancel or a failure of the store runs <paramref name="onFailed"/> with the id and a reason instead.
    /// </summary>
    void Purchase(string productId, Func<string, bool> process, Action<string> onGranted, Action<string, string> onFailed);
}
