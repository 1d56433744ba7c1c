namespace Emberkite.Platform;

/// <summary>
/// The desktop stand-in of the attribution service: a desktop install has no campaign to attribute, so
/// it only keeps the tracked events, one JSON line each (the token as the name) in "analytics/attribution.jsonl".
/// </summary>
public sealed class DesktopAttributionService : IAttributionService, IEventFileOwner
{
    public const string FileName = "attribution.jsonl";

    private readonly EventFile _file = new(FileName);

    public EventFile File => _file;

    public void Init()
    {
    }

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        ArgumentNullException.ThrowIfNull(attributionEvent);
        _file.Write(attributionEvent.Token, null, attributionEvent.CallbackParameters);
    }

    public void Dispose() => _file.Dispose();
}
