namespace Emberkite.Platform;

/// <summary>An attribution event: the service's token for it and the callback parameters added, in order.</summary>
public sealed class AttributionEvent(string token)
{
    private readonly List<EventParameter> _callbackParameters = [];

    public string Token { get; } = token;

    public IReadOnlyList<EventParameter> CallbackParameters => _callbackParameters;

    public void AddCallbackParameter(string name, string value) => _callbackParameters.Add(EventParameter.Text(name, value));
}
