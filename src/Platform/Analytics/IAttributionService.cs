namespace Emberkite.Platform;

/// <summary>What the game asks of the install-attribution SDK: events made from their tokens, tracked.</summary>
public interface IAttributionService
{
    void Init();

    void TrackEvent(AttributionEvent attributionEvent);
}
