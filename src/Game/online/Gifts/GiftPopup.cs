namespace Emberkite;

/// <summary>
/// Hands out a gift: its message, and the collect button with the money it pays. Closing it runs the
/// caller's close callback (the gift's mark, or the sign-in reward's payment).
/// </summary>
public class GiftPopup : Popup
{
    public const string CollectKey = "collect";

    internal Text? _message;
    internal Text? _reward;

    private Action? _onCloseCallback;

    /// <summary>The message of <paramref name="messageKey"/> as it stands, and "collect" with the amount as money text.</summary>
    public void Init(string messageKey, int reward, Action? onCloseCallback)
    {
        _onCloseCallback = onCloseCallback;
        if (_message.IsAlive()) _message.Content = messageKey.Localize();
        if (_reward.IsAlive()) _reward.Content = RewardText(reward);
    }

    /// <summary>"Collect +$500": the localized "collect", " +$" and the amount as money text.</summary>
    public static string RewardText(int reward) => CollectKey.Localize() + " +$" + reward.ToMoneyString();

    /// <summary>The reward line shown, for tests and the development log.</summary>
    public string RewardLine => _reward.IsAlive() ? _reward.Content : "";

    protected override void OnClose()
    {
        base.OnClose();
        // Taken first: a callback runs once, however the popup is closed again.
        var callback = _onCloseCallback;
        _onCloseCallback = null;
        callback?.Invoke();
    }
}
