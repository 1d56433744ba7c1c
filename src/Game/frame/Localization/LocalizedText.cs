namespace Emberkite;

/// <summary>Fills the text element on its object from a key once, when created (formatted with its parameters if it has any).</summary>
public sealed class LocalizedText : Behaviour
{
    internal string _key = "";
    internal bool _parse = false;
    internal List<string> _parameters = [];
    private Text? _text;
    private bool _applied;

    protected override void Awake() => Apply();

    // A template sets the fields after adding the component, so the text may only be known here.
    protected override void Start() => Apply();

    private void Apply()
    {
        if (_applied || string.IsNullOrEmpty(_key)) return;
        _text = GetComponent<Text>();
        if (_text == null)
        {
            Debug.LogWarning($"LocalizedText on {GameObject.Name} has no text element.");
            return;
        }
        _applied = true;
        _text.Content = _parameters.Count == 0
            ? Localization.Localize(_key, _parse)
            : Localization.Format(_key, _parse, [.. _parameters]);
    }
}
