namespace Emberkite.Platform;

/// <summary>One grant of the purchase ledger: when (UTC), which product, and the entry's own id.</summary>
public sealed record PurchaseLedgerEntry(DateTime Time, string ProductId, string EntryId);
