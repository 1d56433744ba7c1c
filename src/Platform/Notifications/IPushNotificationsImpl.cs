namespace Emberkite.Platform;

/// <summary>The device's local notifications: the game's reminders.</summary>
public interface IPushNotificationsImpl
{
    /// <summary>Cancels every reminder of the game and prepares the channel; <paramref name="isLoad"/>: the game has scheduled before.</summary>
    void Init(bool isLoad);

    /// <summary>Schedules a reminder with <paramref name="body"/> at local midnight of today plus <paramref name="time"/> minutes.</summary>
    void Create(string title, string body, int time);

    /// <summary>Cancels every reminder of the game.</summary>
    void Clear();
}
