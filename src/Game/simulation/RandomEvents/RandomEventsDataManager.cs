using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// Counts in-game days and, every 30 to 59 of them, shows a random event that was not among the
/// last 20 shown. The count and the interval live in memory only; a new service starts from 0.
/// </summary>
public sealed class RandomEventsDataManager : DataManager<SaveData.RandomEventsData>
{
    public const int MinDays = 30;
    public const int MaxDays = 60;
    public const int MaxLastEvents = 20;

    private readonly RandomEventsTable? _table;
    private readonly Random? _random; // null: the game's shared source, seeded in tests
    private int _currentInterval;
    private int _currentDays;

    public RandomEventsDataManager(SaveData.RandomEventsData data)
        : this(data, RandomEventsTable.Load(), null)
    {
    }

    internal RandomEventsDataManager(SaveData.RandomEventsData data, RandomEventsTable? table, Random? random)
    {
        Data = data;
        _table = table;
        _random = random;
        RollInterval();
    }

    internal int CurrentInterval => _currentInterval;

    internal int CurrentDays => _currentDays;

    /// <summary>One in-game day; called by the character's daily work.</summary>
    public void AddDay()
    {
        if (CheatsController.IsRandomEventsDisabled) return;
        _currentDays++;
        if (_currentDays < _currentInterval) return;
        RollInterval();
        RollEvent();
        _currentDays = 0;
    }

    /// <summary>The table's events that are not among the last ones shown, in table order.</summary>
    public List<RandomEvent> GetAvailableEvents()
    {
        var events = _table?.RandomEvents ?? [];
        return [.. events.Where(e => !Data.LastEvents.Contains(e.Id, StringComparer.Ordinal))];
    }

    private void RollInterval() => _currentInterval = NextInt(MinDays, MaxDays);

    private void RollEvent()
    {
        var randomEvent = GetAvailableEvents().GetRandomItem();
        if (randomEvent == null)
        {
            // Every event was shown lately (or the table is missing): nothing to show this time.
            Debug.LogWarning("Random events: no event left to pick; none shown");
            return;
        }
        Data.LastEvents.Add(randomEvent.Id);
        while (Data.LastEvents.Count > MaxLastEvents) Data.LastEvents.RemoveAt(0);
        var popup = PopupRequest.Show<RandomEventPopup>(true);
        popup?.Init(randomEvent);
        Player.Save();
    }

    private int NextInt(int minInclusive, int maxExclusive) =>
        _random?.Next(minInclusive, maxExclusive) ?? RandomSource.Range(minInclusive, maxExclusive);
}
