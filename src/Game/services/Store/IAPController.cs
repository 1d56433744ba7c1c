using System.Globalization;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>
/// The purchase service over the store of <see cref="PlatformServices"/>. A grant first checks that its
/// payout can be applied; only a payout that applies is recorded, and every grant, whoever asked for it,
/// comes back through <see cref="OnPurchaseSucceeded"/>. A payout that cannot apply, a cancel or a store
/// failure records nothing and raises <see cref="OnPurchaseFailed"/>, so a waiting caller can clear its state.
/// </summary>
public sealed class IAPController : Singleton<IAPController>
{
    public const string MoneySubtype = "Money";
    public const string TransportSubtype = "Transport";
    public const string AccommodationSubtype = "Accommodation";
    public const string ClothesSkinSubtype = "ClothesSkin";
    public const string ContractSubtype = "Contract";
    public const string CommunicationCoursesSubtype = "CommunicationCourses";

    private static List<IAPProduct>? _products;
    private static bool _isInitialized;

    internal static void ResetStatics()
    {
        OnPurchaseSucceeded = static _ => { };
        OnPurchaseFailed = static (_, _) => { };
        _products = null;
        _isInitialized = false;
    }

    /// <summary>A product was granted; with a store that grants at once every handler has run when <see cref="Purchase(string)"/> returns.</summary>
    public static event Action<IAPProduct> OnPurchaseSucceeded = static _ => { };

    /// <summary>A purchase ended without a grant: the product id and why.</summary>
    public static event Action<string, string> OnPurchaseFailed = static (_, _) => { };

    public static bool IsInitialized => PlatformServices.Store.IsInitialized;

    /// <summary>The product table, read on first use.</summary>
    public static IReadOnlyList<IAPProduct> Products => _products ??= IAPProductTable.Load();

    public static void Init()
    {
        if (_isInitialized)
        {
            Debug.Log("IAPController is initialized already.");
            return;
        }
        _isInitialized = true;
        _ = Products;
        PlatformServices.Store.Init();
    }

    /// <summary>The table's entry with that full id, or null.</summary>
    public static IAPProduct? GetProduct(string id) => Products.FirstOrDefault(p => p.Id == id);

    /// <summary>Whether the product was ever granted on this device, for any character.</summary>
    public static bool IsGranted(string id) => PlatformServices.Store.IsGranted(id);

    public static void Purchase(IAPProduct product) => Purchase(product.Id);

    public static void Purchase(string productId)
    {
        var product = GetProduct(productId);
        if (product == null)
        {
            LogError("Product with id \"" + productId + "\" wasn't found");
            OnPurchaseFailed(productId, "not in the product table");
            return;
        }
        PlatformServices.Store.Purchase(productId, _ => Process(product), _ => OnGranted(product), OnFailed);
    }

    public static void LogError(string message) => Debug.LogError("IAP: Failed: " + message);

    public static void LogFailedPurchaseProcessing(IAPProduct product) => LogError("Failed to process " + product.Id);

    // Checks first, so a payout that cannot apply changes nothing at all.
    private static bool Process(IAPProduct product)
    {
        if (Check(product) is { } failure)
        {
            LogError(failure);
            return false;
        }
        switch (product.PayoutType, product.PayoutSubtype)
        {
            case (IAPPayoutType.Currency, MoneySubtype):
                ProcessMoney(product);
                break;
            case (IAPPayoutType.Other, ContractSubtype):
                ProcessContractProlong(product);
                break;
            case (IAPPayoutType.Other, CommunicationCoursesSubtype):
                Debug.Log("Communication courses bought!");
                break;
        }
        return true;
    }

    /// <summary>Why the product's payout cannot be applied now, or null when it can.</summary>
    internal static string? Check(IAPProduct product) => product.PayoutType switch
    {
        IAPPayoutType.Currency when product.PayoutSubtype != MoneySubtype => BadSubtype(product),
        IAPPayoutType.Currency when Player.Character == null => "no character to pay " + product.Id + " to",
        IAPPayoutType.Currency => null,
        IAPPayoutType.Item => product.PayoutSubtype switch
        {
            TransportSubtype => FindRow(product, static id => DictionaryLocator.House.GetById(id) is HouseIAP),
            AccommodationSubtype => FindRow(product, static id => DictionaryLocator.Vanity.GetById(id) is VanityIAP),
            ClothesSkinSubtype => FindRow(product, static id => ClothesSkinsDictionary.GetById(id) is ClothesSkinIAP),
            _ => BadSubtype(product),
        },
        IAPPayoutType.Other when product.PayoutSubtype == ContractSubtype && Player.Character == null =>
            "no character whose contract " + product.Id + " could prolong",
        IAPPayoutType.Other => null,
        _ => "Can't process payout with type \"" + product.PayoutType + "\"",
    };

    public static void ProcessMoney(IAPProduct product) => Player.Character?.Wallet.AddMoney(Math.Floor(product.PayoutQuantity));

    public static void ProcessContractProlong(IAPProduct product) => Player.Character?.Contract.Prolong((int)product.PayoutQuantity);

    private static string BadSubtype(IAPProduct product) => "Can't process payout with subtype \"" + product.PayoutSubtype + "\"";

    private static string? FindRow(IAPProduct product, Func<int, bool> isProductRow) =>
        int.TryParse(product.PayoutData, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) && isProductRow(id)
            ? null
            : "Failed to process " + product.Id;

    private static void OnGranted(IAPProduct product)
    {
        Debug.Log("Product: " + product.Id + "\" processed");
        if (PlatformServices.Store is DesktopStore) TestPurchaseNotice.Show();
        OnPurchaseSucceeded(product);
    }

    private static void OnFailed(string productId, string reason)
    {
        Debug.Log("IAP: purchase of \"" + productId + "\" ended without a grant: " + reason);
        OnPurchaseFailed(productId, reason);
    }
}
