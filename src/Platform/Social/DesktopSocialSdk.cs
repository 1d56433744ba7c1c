namespace Emberkite.Platform;

/// <summary>
/// The desktop stand-in: there is no SDK to load, so it is ready as soon as it is started; its app events
/// and activations go to "analytics/social.jsonl" in the data folder.
/// </summary>
public sealed class DesktopSocialSdk : ISocialSdk, IEventFileOwner
{
    public const string FileName = "social.jsonl";

    private readonly EventFile _file = new(FileName);

    public bool IsInitialized { get; private set; }

    public EventFile File => _file;

    public void Init(Action? onInitialized = null)
    {
        IsInitialized = true;
        onInitialized?.Invoke();
    }

    public void ActivateApp() => _file.Write("activate_app");

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyList<EventParameter>? parameters = null) =>
        _file.Write(name, valueToSum, parameters);

    public void Dispose() => _file.Dispose();
}
