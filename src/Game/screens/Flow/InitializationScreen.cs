namespace Emberkite;

/// <summary>Covers the game while the start-up services are waited for; offers Retry when one fails.</summary>
public sealed class InitializationScreen : Behaviour
{
    internal GameObject? _messagePanel;
    internal Button? _retryButton;
    internal Text? _retryMessage;
    internal GameObject? _loadingIndicator;

    /// <summary>Raised when the player presses Retry, after the loading indicator is back.</summary>
    public event Action OnRetryRequested = static () => { };

    public bool IsShowingRetryMessage => _messagePanel != null && _messagePanel.ActiveSelf;

    protected override void Awake()
    {
        _messagePanel?.SetActive(false);
        _loadingIndicator?.SetActive(true);
        _retryButton?.OnClick.AddListener(HandleRetryClicked);
    }

    protected override void OnDestroy() => _retryButton?.OnClick.RemoveListener(HandleRetryClicked);

    /// <summary>Shows the message unchanged with the Retry button, in place of the loading indicator.</summary>
    public void ShowRetryMessage(string message)
    {
        _messagePanel?.SetActive(true);
        _loadingIndicator?.SetActive(false);
        if (_retryMessage != null) _retryMessage.Content = message;
    }

    private void HandleRetryClicked()
    {
        _messagePanel?.SetActive(false);
        _loadingIndicator?.SetActive(true);
        OnRetryRequested();
    }
}
