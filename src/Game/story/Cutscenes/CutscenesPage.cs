namespace Emberkite.Cutscenes;

/// <summary>
/// The phone's cutscenes page: one button per film of the catalogue, in catalogue order, built once and
/// refreshed whenever the character unlocks a film or locks them all.
/// </summary>
public class CutscenesPage : Screen
{
    public const string PageName = nameof(CutscenesPage);

    internal RectTransform? _contentRect;
    internal Prefab? _buttonTemplate;

    private readonly List<CutsceneButton> _buttons = [];
    private CutscenesService? _service;

    public IReadOnlyList<CutsceneButton> Buttons => _buttons;

    protected override void Awake()
    {
        _service = Player.Character?.Cutscenes;
        if (_service != null) _service.OnAnyCutsceneUnlocked += Refresh;
        GenerateList();
    }

    protected override void OnDestroy()
    {
        if (_service != null) _service.OnAnyCutsceneUnlocked -= Refresh;
        _service = null;
    }

    public void GenerateList()
    {
        foreach (var button in _buttons)
            if (button.IsAlive()) Destroy(button.GameObject);
        _buttons.Clear();
        if (!_contentRect.IsAlive() || _buttonTemplate == null) return;
        foreach (var entry in CutSceneVideoController.CutscenesList.Cutscenes)
        {
            var button = Instantiate<CutsceneButton>(_buttonTemplate, _contentRect);
            button.Init(entry);
            button.GameObject.Name = entry.Key;
            _buttons.Add(button);
        }
    }

    public void Refresh()
    {
        foreach (var button in _buttons)
            if (button.IsAlive()) button.Refresh();
    }
}
