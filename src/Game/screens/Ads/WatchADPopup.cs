namespace Emberkite;

/// <summary>Offers money for a video; it closes after every ad its button started or heard, rewarded or not.</summary>
public class WatchADPopup : Popup
{
    internal Button? closeButton;
    internal RewardedVideoMoneyButton? watchADButton;

    public RewardedVideoMoneyButton? WatchADButton => watchADButton;

    protected override void Awake()
    {
        base.Awake();
        closeButton?.OnClick.AddListener(Close);
        if (watchADButton.IsAlive()) watchADButton.OnAdClosed += Close;
    }
}
