using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>
/// An authored list of lines handed out in rotation: the first n − 1 draws follow the list, a line is never
/// said twice in a row, and after every n − 1 draws the lines other than the one just said are reshuffled.
/// </summary>
public sealed class DialogueLinesQueueList
{
    [JsonInclude, JsonPropertyName("items")]
    internal List<DialogueLine> items = [];

    // Run state, not stored: made on the first draw and kept as long as the loaded table.
    private Queue<DialogueLine>? _queue;
    private int _itemsGot;
    private readonly List<DialogueLine> _scratch = [];

    public DialogueLinesQueueList()
    {
    }

    public DialogueLinesQueueList(IEnumerable<DialogueLine> lines)
    {
        items = [.. lines];
    }

    /// <summary>What the table is called in warnings; its key prefix in the line asset.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "lines";

    public IReadOnlyList<DialogueLine> Items => items;

    /// <summary>The next line of the rotation; none, with a warning naming the table, when it is empty.</summary>
    public DialogueLine? GetLine()
    {
        _queue ??= new Queue<DialogueLine>(items);
        if (_queue.Count == 0)
        {
            Debug.LogWarning($"The line table \"{Name}\" is empty; the partner stays silent.");
            return null;
        }
        var line = _queue.Dequeue();
        _itemsGot++;
        if (_itemsGot >= _queue.Count)
        {
            _itemsGot = 0;
            Reshuffle();
        }
        _queue.Enqueue(line);
        return line;
    }

    public void Add(DialogueLine line) => items.Add(line);

    /// <summary>Empties the list and starts a new, empty queue.</summary>
    public void Clear()
    {
        items.Clear();
        _queue = new Queue<DialogueLine>();
        _itemsGot = 0;
    }

    private void Reshuffle()
    {
        if (_queue!.Count < 2) return;
        _scratch.Clear();
        _scratch.AddRange(_queue);
        _scratch.Shuffle();
        _queue.Clear();
        foreach (var line in _scratch) _queue.Enqueue(line);
    }
}
