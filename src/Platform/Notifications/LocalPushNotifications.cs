using System.Globalization;
using System.Text.Json;
using Emberkite.Engine;

namespace Emberkite.Platform;

/// <summary>
/// The desktop's local notifications: the schedule is kept in the stored settings, so a new instance of the
/// service finds what the last one scheduled. A desktop has no notification tray, so the game asks
/// <see cref="TakeDue"/> while its window is unfocused and shows what fell due itself.
/// </summary>
public sealed class LocalPushNotifications : IPushNotificationsImpl
{
    public const string ScheduleKey = "LocalNotifications.Schedule";
    public const string MainChannelId = "main";
    public const string MainChannelName = "Default Channel";

    private List<LocalReminder>? _scheduled;

    /// <summary>"main" once started.</summary>
    public string? ChannelId { get; private set; }

    /// <summary>What is scheduled, soonest first.</summary>
    public IReadOnlyList<LocalReminder> Scheduled => Schedule;

    private List<LocalReminder> Schedule => _scheduled ??= Load();

    public void Init(bool isLoad)
    {
        Clear();
        ChannelId = MainChannelId;
        Debug.Log(isLoad ? $"LocalNotifications: channel {MainChannelId} in use" : $"LocalNotifications: channel {MainChannelId} ({MainChannelName}) set up");
    }

    /// <summary>The title shown is always the product's name, whatever <paramref name="title"/> says.</summary>
    public void Create(string title, string body, int time)
    {
        var fireAt = WallClock.Now.Date.AddMinutes(time);
        var schedule = Schedule;
        schedule.Add(new LocalReminder(fireAt, Application.ProductName, body));
        schedule.Sort(static (a, b) => a.FireAt.CompareTo(b.FireAt));
        Store();
        Debug.Log("LocalNotifications: reminder scheduled for " + fireAt.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));
    }

    public void Clear()
    {
        if (Schedule.Count == 0 && !PlayerPrefs.HasKey(ScheduleKey)) return;
        Schedule.Clear();
        PlayerPrefs.DeleteKey(ScheduleKey);
    }

    /// <summary>The reminders due at <paramref name="now"/>, taken off the schedule; each is logged as shown.</summary>
    public IReadOnlyList<LocalReminder> TakeDue(DateTime now)
    {
        var schedule = Schedule;
        var due = schedule.TakeWhile(reminder => reminder.FireAt <= now).ToList();
        if (due.Count == 0) return due;
        schedule.RemoveRange(0, due.Count);
        Store();
        foreach (var reminder in due)
            Debug.Log($"LocalNotifications: reminder of {reminder.FireAt.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)} shown: {reminder.Body}");
        return due;
    }

    private void Store()
    {
        var entries = Schedule.Select(static r => new StoredReminder(r.FireAt.ToString("s", CultureInfo.InvariantCulture), r.Title, r.Body)).ToList();
        PlayerPrefs.SetString(ScheduleKey, JsonSerializer.Serialize(entries));
    }

    private static List<LocalReminder> Load()
    {
        var text = PlayerPrefs.GetString(ScheduleKey);
        if (string.IsNullOrEmpty(text)) return [];
        try
        {
            var reminders = new List<LocalReminder>();
            foreach (var entry in JsonSerializer.Deserialize<List<StoredReminder>>(text) ?? [])
            {
                if (!DateTime.TryParseExact(entry.FireAt, "s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var fireAt))
                {
                    Debug.LogWarning($"LocalNotifications: a stored reminder has no readable time (\"{entry.FireAt}\"); it is dropped");
                    continue;
                }
                reminders.Add(new LocalReminder(fireAt, entry.Title ?? "", entry.Body ?? ""));
            }
            reminders.Sort(static (a, b) => a.FireAt.CompareTo(b.FireAt));
            return reminders;
        }
        catch (JsonException e)
        {
            Debug.LogWarning($"LocalNotifications: the stored schedule cannot be read ({e.Message}); starting with none");
            return [];
        }
    }

    private sealed record StoredReminder(string? FireAt, string? Title, string? Body);
}
