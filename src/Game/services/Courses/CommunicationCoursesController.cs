namespace Emberkite;

/// <summary>
/// The two products of the partner chat: the communication courses, owned once for the device, which
/// colour the answers; and the selfie, granted any number of times, each grant delivering one photo
/// that was unlocked but never received.
/// </summary>
public static class CommunicationCoursesController
{
    public const string SelfieIAP = Config.AppBundle + ".selfie";
    public const string CommunicationCoursesIAP = Config.AppBundle + ".communicationcourses";

    private static PartnerPhoto? _partnerPhotoToPurchase;
    private static Action<PartnerPhoto>? _onPhotoPurchased;

    internal static void ResetStatics()
    {
        _partnerPhotoToPurchase = null;
        _onPhotoPurchased = null;
    }

    public static bool HasCourses => IAPController.IsGranted(CommunicationCoursesIAP);

    /// <summary>Delivers the photo through a selfie grant, then runs the callback with it.</summary>
    public static void PurchasePartnerPhoto(PartnerPhoto partnerPhoto, Action<PartnerPhoto>? onPhotoPurchased)
    {
        ArgumentNullException.ThrowIfNull(partnerPhoto);
        _partnerPhotoToPurchase = partnerPhoto;
        _onPhotoPurchased = onPhotoPurchased;
        IAPController.OnPurchaseSucceeded -= HandleSelfiePurchased;
        IAPController.OnPurchaseSucceeded += HandleSelfiePurchased;
        IAPController.Purchase(SelfieIAP);
    }

    /// <summary>On a selfie grant, the waiting photo is received by its partner; any other grant is not for it.</summary>
    public static void HandleSelfiePurchased(IAPProduct product)
    {
        if (product.Id != SelfieIAP) return;
        if (_partnerPhotoToPurchase is not { } photo) return;
        var callback = _onPhotoPurchased;
        _partnerPhotoToPurchase = null;
        _onPhotoPurchased = null;
        if (Player.Character?.Partners.GetByType(photo.PartnerType) is not { } partner)
        {
            Debug.LogWarning($"Selfie {photo.Key} not delivered: the character has no partner {photo.PartnerType}");
            return;
        }
        partner.ReceivePhoto(photo);
        callback?.Invoke(photo);
    }
}
