using System.Runtime.InteropServices;

namespace Emberkite.Engine.Text;

/// <summary>
/// A parsed text, reused across parses: its lists keep their capacity and the strings it
/// references (sprite names, link ids) are interned, so re-parsing allocates nothing once warm.
/// </summary>
public sealed class RichTextDocument
{
    private const int MaxInternedStrings = 1024;

    private readonly List<TextElement> _elements = [];
    private readonly List<string> _linkIds = [];
    private readonly HashSet<string> _strings = new(StringComparer.Ordinal);
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _stringLookup;

    public RichTextDocument() => _stringLookup = _strings.GetAlternateLookup<ReadOnlySpan<char>>();

    public ReadOnlySpan<TextElement> Elements => CollectionsMarshal.AsSpan(_elements);

    public int Count => _elements.Count;

    public ref readonly TextElement this[int index] => ref CollectionsMarshal.AsSpan(_elements)[index];

    /// <summary>Number of &lt;link&gt; tags opened; each opening gets its own index.</summary>
    public int LinkCount => _linkIds.Count;

    /// <summary>Tags that were kept as literal text during the last parse.</summary>
    public int MalformedTagCount { get; internal set; }

    /// <summary>The last parsed string.</summary>
    public string Source { get; private set; } = "";

    /// <summary>Parser stacks, kept here so parsing does not allocate them.</summary>
    internal RichTextParseState State { get; } = new();

    public string GetLinkId(int linkIndex) => _linkIds[linkIndex];

    public void Clear()
    {
        _elements.Clear();
        _linkIds.Clear();
        MalformedTagCount = 0;
        Source = "";
    }

    internal void Begin(string source)
    {
        Clear();
        Source = source;
        // Texts that keep inventing names should not grow the pool forever.
        if (_strings.Count > MaxInternedStrings) _strings.Clear();
    }

    internal void Add(in TextElement element) => _elements.Add(element);

    internal int AddLink(ReadOnlySpan<char> id)
    {
        _linkIds.Add(Intern(id));
        return _linkIds.Count - 1;
    }

    internal string Intern(ReadOnlySpan<char> text)
    {
        if (_stringLookup.TryGetValue(text, out var existing)) return existing;
        var created = text.ToString();
        _strings.Add(created);
        return created;
    }
}
