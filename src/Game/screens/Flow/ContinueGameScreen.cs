namespace Emberkite;

/// <summary>
/// Lists the saved characters, the living ones first and the later records first within each group,
/// to load or delete; a message stands in when there is none. The cards are rebuilt at every showing.
/// </summary>
public sealed class ContinueGameScreen : Screen
{
    internal Transform? _content;
    internal Func<Transform, CharacterCard>? _cardTemplate;
    internal GameObject? _message;
    internal List<Character> _characters = [];

    public IReadOnlyList<Character> Characters => _characters;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Stable ordering by "alive first", then reversed: within each group the later records lead.
        var loaded = Player.Data.Characters.Select(Character.Load).ToList();
        _characters = [.. loaded.OrderBy(c => c.IsDead ? 0 : 1).Reverse()];
        if (_content != null && _cardTemplate != null)
            foreach (var character in _characters)
            {
                var card = _cardTemplate(_content);
                card.Init(character);
                card.OnDeleted += OnCharacterDeleted;
            }
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_content == null) return;
        foreach (var child in _content.Children.ToList()) Destroy(child.GameObject);
    }

    private void OnCharacterDeleted(Character character)
    {
        _characters.Remove(character);
        Refresh();
    }

    private void Refresh() => _message?.SetActive(_characters.Count == 0);
}
