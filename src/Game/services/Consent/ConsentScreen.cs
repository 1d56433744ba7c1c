namespace Emberkite;

/// <summary>Asks for ad consent before ads start for the first time; accepting stores it, starts ads and goes on.</summary>
public sealed class ConsentScreen : Screen
{
    public const string ScreenName = "ConsentScreen";

    internal Button? _acceptButton;

    protected override void Awake()
    {
        base.Awake();
        _acceptButton?.OnClick.AddListener(Accept);
    }

    protected override void OnDestroy()
    {
        _acceptButton?.OnClick.RemoveListener(Accept);
        base.OnDestroy();
    }

    public void Accept()
    {
        Advertisement.Consent.Process(true);
        Advertisement.Init();
        UIController.ShowMainScreen(false);
    }
}
