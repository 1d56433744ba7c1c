/*
 * Loads the random events from a JSON resource into a list from which RandomEventsDataManager
 * draws. Load registers the JSON loader with its options before it asks for the resource, so
 * callers need no setup step.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>The table of random events, a JSON resource named "RandomEventsTable".</summary>
public sealed class RandomEventsTable
{
    public const string ResourceName = "RandomEventsTable";

    private static readonly JsonSerializerOptions _options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static bool _loaderRegistered;

    [JsonInclude, JsonPropertyName("randomEvents")]
    internal List<RandomEvent> _randomEvents = [];

    public RandomEventsTable(IEnumerable<RandomEvent> randomEvents)
    {
        // Copies the sequence, so later changes to the caller's collection do not reach the table.
        _randomEvents = [.. randomEvents];
    }

    [JsonConstructor]
    private RandomEventsTable()
    {
    }

    /// <summary>The table resource, loaded once; none when it is missing or unreadable.</summary>
    public static RandomEventsTable? Instance => Load();

    public List<RandomEvent> RandomEvents => _randomEvents;

    public static RandomEventsTable? Load()
    {
        // The flag is set after the registration returns, so a registration that throws is tried
        // again on the next call.
        if (!_loaderRegistered)
        {
            Resources.RegisterJsonLoader<RandomEventsTable>(_options);
            _loaderRegistered = true;
        }
        return Resources.Load<RandomEventsTable>(ResourceName);
    }
}
