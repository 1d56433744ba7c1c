namespace Emberkite;

/// <summary>A panel that presents the communication courses; it is on show only while they are not owned.</summary>
public class CommunicationCoursesWindow : Behaviour
{
    internal bool _setAsFirstSibling;

    private Action<IAPProduct>? _onGrant;

    protected override void Awake()
    {
        _onGrant = Refresh;
        IAPController.OnPurchaseSucceeded += _onGrant;
        Refresh(null);
    }

    protected override void OnEnable()
    {
        Refresh(null);
        if (_setAsFirstSibling && GameObject.ActiveSelf) Transform.SetAsFirstSibling();
    }

    protected override void OnDestroy()
    {
        if (_onGrant != null) IAPController.OnPurchaseSucceeded -= _onGrant;
    }

    /// <summary>The argument is not read: any grant may be the courses.</summary>
    public void Refresh(IAPProduct? product) => GameObject.SetActive(!CommunicationCoursesController.HasCourses);
}
