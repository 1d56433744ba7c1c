using Emberkite.Platform;

namespace Emberkite.Tests.Fakes;

/// <summary>Records what the game asks of the local notifications: its starts, and the reminders as the back end holds them.</summary>
internal sealed class RecordingPushNotifications : IPushNotificationsImpl
{
    public int Inits { get; private set; }

    public bool? LastIsLoad { get; private set; }

    public int Clears { get; private set; }

    /// <summary>What is scheduled now: each clear empties it.</summary>
    public List<(string Title, string Body, int Time)> Scheduled { get; } = [];

    public void Init(bool isLoad)
    {
        Inits++;
        LastIsLoad = isLoad;
        Scheduled.Clear();
    }

    public void Create(string title, string body, int time) => Scheduled.Add((title, body, time));

    public void Clear()
    {
        Clears++;
        Scheduled.Clear();
    }
}
