using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>
/// The partner's six blackjack line tables, each bound to a key prefix; the JSON resource "BlackJack/DialogLines".
/// The loaded asset is cached for the run, so the tables' rotations last as long as the run.
/// </summary>
public sealed partial class BJDialogLines : SheetCSVAsset, IJsonOnDeserialized
{
    public const string ResourceName = "BlackJack/DialogLines";
    public const string StartPrefix = "bj_start";
    public const string WonPrefix = "bj_win";
    public const string LosePrefix = "bj_lose";
    public const string PushPrefix = "bj_draw";
    public const string OffPrefix = "bj_off";
    public const string FailPrefix = "bj_fail";

    private static readonly JsonSerializerOptions _options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    [JsonInclude, JsonPropertyName("_startLines")]
    internal DialogueLinesQueueList _startLines = new();

    [JsonInclude, JsonPropertyName("_wonLines")]
    internal DialogueLinesQueueList _wonLines = new();

    [JsonInclude, JsonPropertyName("_loseLines")]
    internal DialogueLinesQueueList _loseLines = new();

    [JsonInclude, JsonPropertyName("_pushLines")]
    internal DialogueLinesQueueList _pushLines = new();

    [JsonInclude, JsonPropertyName("_offLines")]
    internal DialogueLinesQueueList _offLines = new();

    [JsonInclude, JsonPropertyName("_failLines")]
    internal DialogueLinesQueueList _failLines = new();

    public DialogueLinesQueueList StartLines => _startLines;

    public DialogueLinesQueueList WonLines => _wonLines;

    public DialogueLinesQueueList LoseLines => _loseLines;

    public DialogueLinesQueueList PushLines => _pushLines;

    /// <summary>Milestones: the first line at level 5, the second at level 10, the last for the last garment.</summary>
    public DialogueLinesQueueList OffLines => _offLines;

    public DialogueLinesQueueList FailLines => _failLines;

    /// <summary>The six tables with their prefixes, in the order a key is matched against them.</summary>
    public IEnumerable<(string Prefix, DialogueLinesQueueList Table)> Tables =>
    [
        (StartPrefix, StartLines), (WonPrefix, WonLines), (LosePrefix, LoseLines),
        (PushPrefix, PushLines), (OffPrefix, OffLines), (FailPrefix, FailLines),
    ];

    /// <summary>The table whose prefix the key starts with, first match in table order; none for another key.</summary>
    public DialogueLinesQueueList? TableFor(string key)
    {
        foreach (var (prefix, table) in Tables)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) return table;
        return null;
    }

    /// <summary>The line asset of the game; none when it is missing or unreadable.</summary>
    public static BJDialogLines? Load()
    {
        // Registering again only replaces the loader; the loaded asset stays in the resources cache.
        Resources.RegisterJsonLoader<BJDialogLines>(_options);
        return Resources.Load<BJDialogLines>(ResourceName);
    }

    public static BJDialogLines Parse(string json) => JsonSerializer.Deserialize<BJDialogLines>(json, _options)
        ?? throw new JsonException("The line asset is empty.");

    public BJDialogLines()
    {
        NameTables();
    }

    void IJsonOnDeserialized.OnDeserialized() => NameTables();

    private void NameTables()
    {
        foreach (var (prefix, table) in Tables) table.Name = prefix;
    }
}
