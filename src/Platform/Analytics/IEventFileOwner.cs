namespace Emberkite.Platform;

/// <summary>A desktop stand-in that keeps its events in an <see cref="EventFile"/>.</summary>
public interface IEventFileOwner : IDisposable
{
    EventFile File { get; }
}
