namespace Emberkite;

/// <summary>
/// Offers a photo she unlocked but the chat did not show: the selfie button delivers it and opens it full
/// screen. While the communication courses are not owned, the popup also presents them.
/// </summary>
public class SelfieReceiveFailedPopup : Popup
{
    internal GameObject? _communicationCoursesWindow;
    internal Button? _selfiePurchaseButton;

    private PartnerPhoto? _partnerPhoto;

    public PartnerPhoto? PartnerPhoto => _partnerPhoto;

    protected override void Awake()
    {
        base.Awake();
        if (_selfiePurchaseButton.IsAlive()) _selfiePurchaseButton.OnClick.AddListener(PurchaseSelfie);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_communicationCoursesWindow.IsAlive()) _communicationCoursesWindow.SetActive(!CommunicationCoursesController.HasCourses);
    }

    public void Init(PartnerPhoto partnerPhoto) => _partnerPhoto = partnerPhoto;

    private void PurchaseSelfie()
    {
        if (IsClosing || _partnerPhoto == null) return;
        CommunicationCoursesController.PurchasePartnerPhoto(_partnerPhoto, photo =>
        {
            Close();
            var sprite = photo.Sprite;
            PopupController.Show<ImagePopup>(false, popup => ((ImagePopup)popup).Init(sprite));
        });
    }
}
